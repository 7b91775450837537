namespace Zorvane.Platform;

/// <summary>A strip over the game that shows banner adverts.</summary>
public interface IBannerView : IAd
{
    event Action? Loaded;
    event Action<AdError?>? LoadFailed;

    /// <summary>In pixels.</summary>
    Vector2 Size { get; }

    void Load();

    void Show();

    void Hide();

    /// <summary>Puts the top left corner this many pixels from the screen's.</summary>
    void SetPosition(Vector2 position);
}
