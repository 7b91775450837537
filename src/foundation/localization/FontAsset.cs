namespace Zorvane.Foundation.Localization;

/// <summary>One weight of a font set, with its materials for labels on the canvas and in the world.</summary>
public sealed record FontAsset(Font Font, FontMaterial CanvasMaterial, FontMaterial WorldMaterial)
{
    public FontAsset(Font font) : this(font, FontMaterial.Plain, FontMaterial.Plain) { }
}
