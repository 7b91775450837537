namespace Zorvane.Foundation.Localization;

/// <summary>How a font's letters are inked. With no shadow of its own, a label keeps the one it was styled with.</summary>
public sealed record FontMaterial(Color? Shadow = null)
{
    public static readonly FontMaterial Plain = new();

    public void ApplyTo(Label label) => label.Shadow = Shadow ?? label.Shadow;
}
