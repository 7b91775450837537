namespace Zorvane.Platform;

/// <summary>What the game says about a paid purchase.</summary>
public enum PurchaseAnswer
{
    /// <summary>The game has it safe; the store may forget it.</summary>
    Complete,

    /// <summary>The store must keep it and hand it over again at the next start.</summary>
    Pending,
}
