namespace Zorvane.App.Configuration.Remote;

/// <summary>The amounts that a product grants.</summary>
public sealed class RC_Prize
{
    public int coins;
    public int shuffle;
    public int letter;
    public int tile;
}
