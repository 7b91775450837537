namespace Zorvane.Tools.Gallery;

/// <summary>A picture of the gallery, and how a new installation gets to what it shows.</summary>
sealed record GalleryScene(string Id, Action<Play> Reach)
{
    /// <summary>Changes the machine that the game starts on.</summary>
    public Func<PlayOptions, PlayOptions> Machine { get; init; } = options => options;

    /// <summary>Whether <see cref="Reach"/> takes over at the splash instead of on the first screen.</summary>
    public bool StartsOnSplash { get; init; }
}
