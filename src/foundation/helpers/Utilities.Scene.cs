using SkiaSharp;

namespace Zorvane.Foundation;

public static partial class Utilities
{
    public static float WorldWidth => WorldHeight * Camera.Main.Aspect;
    public static float WorldHeight => 2 * Camera.Main.OrthographicSize;
    public static float XScale => Display.Width / Canvas.ReferenceWidth;
    public static float YScale => Display.Height / Canvas.ReferenceHeight;

    public static float EaseIn(float t) => t * t * t;

    public static float EaseOut(float t) => 1 - EaseIn(1 - t);

    /// <summary>Where the finger is, up to the frame in which it lifts; otherwise the origin.</summary>
    public static Vector2 MousePosition() => MouseNone() ? Vector2.Zero : Input.PointerPosition;

    public static bool MouseDown() => Input.PointerWentDown;

    public static bool MouseUp() => Input.PointerWentUp;

    public static bool MouseNone() => !Input.PointerIsDown && !Input.PointerWentUp;

    public static Canvas? GetCanvas(SceneObject? target) => target?.GetInParents<Canvas>();

    /// <summary>Null without a canvas, and for one that is laid straight over the window.</summary>
    public static Camera? GetCanvasCamera(SceneObject? target) => GetCanvas(target)?.Camera;

    public static void SetLayer(SceneObject target, int layer, bool applyToChildren = false)
    {
        foreach (var each in applyToChildren ? target.SelfAndBelow() : [target])
            each.Layer = layer;
    }

    /// <summary>The children go at the end of the frame.</summary>
    public static void DestroyAllChildren(this SceneObject parent)
    {
        for (int i = parent.Children.Count - 1; i >= 0; i--)
            parent.Children[i].Destroy();
    }

    /// <summary>The pivot of <paramref name="from"/> in the local space of <paramref name="to"/>.</summary>
    public static Vector2 SwitchToRectTransform(Rectangle from, Rectangle to) => to.FromWorld(from.WorldPosition);

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    /// <summary>A picture of one colour.</summary>
    public static Sprite CreateTexture(int width, int height, Color color)
    {
        using var pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        pixels.Erase(color.ToSkia());
        return Sprite.FromPixels(pixels);
    }

    /// <summary>Makes the cells square and as large as the fixed number of columns, or else of rows, allows.</summary>
    public static void SetGridCellSize(GridLayout grid)
    {
        var room = grid.Rect.Size - grid.Padding.Total;
        var (length, gap, count) = grid.Columns > 0
            ? (room.X, grid.Spacing.X, grid.Columns)
            : (room.Y, grid.Spacing.Y, Math.Max(1, grid.Rows));
        grid.CellSize = new((length - gap * (count - 1)) / count);
    }
}
