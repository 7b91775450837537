using Zorvane.Platform;

namespace Zorvane.Sandbox.Store;

/// <summary>An in-app store that charges nothing. Like a real one, it keeps a purchase until the game completes it.</summary>
public sealed partial class SandboxStore(SandboxNetwork network) : IInAppStore, IStoreController, IStoreExtensions
{
    readonly StateFile<StoreAccount> account = new(Path.Combine(
        SandboxServices.Folder, Services.Settings<SandboxSettings>().StoreAccountFolder, "store-account.json"));

    // The transactions of owned products that this installation has had.
    readonly StateFile<HashSet<string>> received = new(Path.Combine(SandboxServices.Folder, "store-received.json"));

    IReadOnlyList<ProductDefinition> definitions = [];
    IStoreListener? client;

    /// <summary>When set, the store does not start, for this reason.</summary>
    public StoreStartFailure? StartFailure { get; set; }

    /// <summary>The ids of products that are listed as not available.</summary>
    public HashSet<string> Withdrawn { get; } = [];

    public IReadOnlyList<StoreTransaction> Unfinished => account.State.Unfinished;

    public IReadOnlyList<StoreListing> Products { get; private set; } = [];

    public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener) => network.Answer(() =>
    {
        if (StartFailure is { } failure)
            listener.OnInitializeFailed(failure, "The test store was told not to start.");
        else if (client is null)
            Start(catalogue, listener);
    }, () => listener.OnInitializeFailed(StoreStartFailure.PurchasingUnavailable));

    /// <summary>Takes payment while the game is not listening, as when it has crashed; the next start delivers it.</summary>
    public StoreTransaction Charge(string productId)
    {
        var transaction = new StoreTransaction(NewTransactionId(), productId, Clock.Now);
        account.State.Unfinished.Add(transaction);
        if (definitions.Any(product => product.Id == productId && product.Kind != ProductKind.Consumable))
            account.State.Owned.Add(transaction);
        account.Save();
        return transaction;
    }

    public void RestoreTransactions(Action<bool, string?> onAnswer) => network.Answer(() =>
    {
        foreach (var owned in account.State.Owned)
            client?.ProcessPurchase(owned with { Id = NewTransactionId() });
        onAnswer(true, null);
    }, () => onAnswer(false, "The network cannot be reached."));

    void Start(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener)
    {
        (definitions, client) = (catalogue, listener);
        Products = [.. catalogue.Select(product => PriceList.List(product, Withdrawn.Contains(product.Id)))];
        listener.OnInitialized(this, this);
        var newHere = account.State.Owned.Where(owned => !received.State.Contains(owned.Id));
        foreach (var transaction in Unfinished.Union(newHere).ToList())
            Deliver(transaction);
    }

    void Deliver(StoreTransaction transaction)
    {
        if (client?.ProcessPurchase(transaction) != PurchaseAnswer.Complete)
            return;
        if (account.State.Owned.Contains(transaction) && received.State.Add(transaction.Id))
            received.Save();
        if (account.State.Unfinished.Remove(transaction))
            account.Save();
    }

    static string NewTransactionId() => Guid.NewGuid().ToString("N");
}
