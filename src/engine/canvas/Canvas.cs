namespace Zorvane.Engine;

/// <summary>Covers the window, scaled so that the reference size just fits into it.</summary>
public sealed class Canvas : DrawLayer
{
    public const float ReferenceWidth = 1080, ReferenceHeight = 1920;

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float ScaleFactor => Math.Min(Display.Width / ReferenceWidth, Display.Height / ReferenceHeight);

    /// <summary>The camera it is seen through; null when it is laid straight over the window.</summary>
    public Camera? Camera { get; init; }

    /// <summary>Scales it to the reference width (0) or height (1) alone, instead of fitting both into the window.</summary>
    public float? MatchWidthOrHeight
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Object is not null)
                Fit();
        }
    }

    /// <summary>Makes a canvas on a root object of its own.</summary>
    public static Canvas Create(string name, int order = 0) => new SceneObject(name).Add(new Canvas { Order = order });

    /// <summary>Adds a child of the reference width and the window's height, which stays centred in a wide window.</summary>
    public SceneObject AddColumn(string name = "Column")
    {
        var column = Object.AddChild(name);
        column.Rect.SetAnchors(Anchor.Bottom, Anchor.Top);
        column.Rect.SizeDelta = new(ReferenceWidth, 0);
        return column;
    }

    protected internal override void Build() => Fit();

    protected internal override void OnEnable()
    {
        Fit();
        Display.Changed += Fit;
    }

    protected internal override void OnDisable() => Display.Changed -= Fit;

    void Fit()
    {
        var window = new Vector2(Display.Width, Display.Height);
        float scale = MatchWidthOrHeight is { } match
            ? float.Lerp(window.X / ReferenceWidth, window.Y / ReferenceHeight, match)
            : ScaleFactor;
        Rect.Position = window / 2;
        Rect.Scale = new(scale);
        Rect.SizeDelta = window / scale;
    }
}
