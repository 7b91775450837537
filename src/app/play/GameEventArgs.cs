namespace Zorvane.App.Play;

/// <summary>What the level manager's events tell.</summary>
public sealed class GameEventArgs : EventArgs
{
    public bool success;
    public WALLET_TYPE hintType;
}
