namespace Zorvane.Platform;

/// <summary>What only some stores can do.</summary>
public interface IStoreExtensions
{
    /// <summary>Apple's stores: delivers the owned products again as purchases, and answers with success and a reason.</summary>
    void RestoreTransactions(Action<bool, string?> onAnswer);
}
