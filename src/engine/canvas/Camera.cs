namespace Zorvane.Engine;

/// <summary>The window's flat view of world space.</summary>
public sealed class Camera
{
    Camera() { }

    public static Camera Main { get; } = new();

    /// <summary>What it sees: one world unit to a pixel, from the window's lower left corner.</summary>
    public Area View => new(0, 0, Display.Width, Display.Height);

    /// <summary>Half the height of the view.</summary>
    public float OrthographicSize => View.Height / 2;

    public float Aspect => View.Width / View.Height;

    public Vector2 ToWorld(Vector2 windowPoint) => View.Min + windowPoint;
}
