namespace Zorvane.Engine;

/// <summary>An eye that looks along z at the world's plane, z = 0. It only projects: drawing stays flat.</summary>
public sealed class PerspectiveCamera : Component
{
    /// <summary>The first in the scene.</summary>
    public static PerspectiveCamera? Main => SceneObject.FindFirst<PerspectiveCamera>();

    public Vector3 Position { get; set; } = new(0, 0, -10);

    /// <summary>Degrees from the window's bottom edge to its top edge.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>What is seen at a window point, at this distance in front of the camera.</summary>
    public Vector3 ToWorld(Vector2 windowPoint, float distance)
    {
        float unitsPerPixel = 2 * distance * float.TanPi(FieldOfView / 360) / Display.Height;
        var fromCenter = windowPoint - new Vector2(Display.Width, Display.Height) / 2;
        return Position + new Vector3(fromCenter * unitsPerPixel, distance);
    }
}
