using Zorvane.Foundation.Localization;

namespace Zorvane.Foundation.Kit;

public static partial class Widgets
{
    /// <summary>A label whose text is set by code; it fills its parent until it is placed otherwise.</summary>
    public static Label AddLabel(this IPlaceable parent, string name, TextLook look, string text = "") =>
        parent.AddGroup(name).Add(look.ApplyTo(new Label { Text = text }));

    /// <summary>A label that keeps itself in the current language.</summary>
    public static Label AddLabel(this IPlaceable parent, string name, TextLook look, LocalizationKeyEnum key) =>
        parent.AddLabel(name, look).With(new LocalizationAutoUpdater { _LocalizationKey = key, _FontKey = look.Weight });

    /// <summary>The same for a text that has no member in <see cref="LocalizationKeyEnum"/>.</summary>
    public static Label Localized(this Label label, string key) => label.With(new NamedTextUpdater { Key = key });

    /// <summary>Makes a label as wide as its text, for a row.</summary>
    public static Label Snug(this Label label, float maxWidth = float.PositiveInfinity)
    {
        label.At(Anchor.Center).High(label.FontSize * 1.3f);
        (label.MaxWidth, label.FitsWidth) = (maxWidth, true);
        return label;
    }

    /// <summary>Makes a label wrap and as high as its text, for a stack.</summary>
    public static Label Flowing(this Label label)
    {
        (label.Wraps, label.FitsHeight, label.ShrinksTo) = (true, true, 0.7f);
        return label;
    }
}
