namespace Zorvane.Engine;

/// <summary>How a partly filled graphic is cut.</summary>
public enum FillMode
{
    /// <summary>A bar that grows from the left.</summary>
    Horizontal,

    /// <summary>A bar that grows from the bottom.</summary>
    Vertical,

    /// <summary>A ring that grows clockwise from the top.</summary>
    Radial,
}
