using Zorvane.Platform;

namespace Zorvane.Sandbox.Store;

/// <summary>What the store knows about the player, whichever installation they use.</summary>
sealed class StoreAccount
{
    /// <summary>Paid, and not yet answered as complete.</summary>
    public List<StoreTransaction> Unfinished { get; init; } = [];

    /// <summary>The purchases of products that last.</summary>
    public List<StoreTransaction> Owned { get; init; } = [];
}
