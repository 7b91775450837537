namespace Zorvane.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>All of it shows, in its own proportions.</summary>
    Contain,

    /// <summary>It fills the rectangle in its own proportions and is cropped about the centre.</summary>
    Cover,

    Stretch,
}
