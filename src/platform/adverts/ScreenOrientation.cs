namespace Zorvane.Platform;

/// <summary>Whether the screen is upright or on its side.</summary>
public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
