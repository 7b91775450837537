/*
 * Reads a tile's six colours from the theme and paints the slab and the letter with the pair that
 * suits its state. The tile's first Setup calls Initialize, which registers it with the theme
 * manager, and a theme change reads the colours again. Changes of selection or hint only call
 * ApplyColors, which uses the colours already read.
 */
using Zorvane.Foundation;
using Zorvane.Foundation.Kit;
using Zorvane.Puzzle.Themes;

namespace Zorvane.Puzzle.Views;

public sealed partial class GridLetterTile : IThemeBehaviour
{
    Color normalBkgColor, normalLetterColor, selectedBkgColor, selectedLetterColor, hintBkgColor, hintLetterColor;

    public (Color Background, Color Letter) SelectedColors => (selectedBkgColor, selectedLetterColor);

    public void NotifyThemeChanged() => SetColors();

    public void SetColors()
    {
        ReadColor(normalBkgColorThemeId, ref normalBkgColor);
        ReadColor(normalLetterColorThemeId, ref normalLetterColor);
        ReadColor(selectedBkgColorThemeId, ref selectedBkgColor);
        ReadColor(selectedLetterColorThemeId, ref selectedLetterColor);
        ReadColor(hintBkgColorThemeId, ref hintBkgColor);
        ReadColor(hintLetterColorThemeId, ref hintLetterColor);
        ApplyColors(animate: false);
    }

    void Initialize()
    {
        // Tiles are reused from a pool, and this flag keeps later Setups from registering them
        // again.
        initialized = true;
        ThemeManager_old.Current?.Register(this);
        SetColors();
    }

    /// <summary>
    /// Without an enabled theme the colour turns white. After a logged error it keeps its former
    /// value, which is why it is passed by reference.
    /// </summary>
    static void ReadColor(string id, ref Color color)
    {
        if (ThemeManager_old.Current is not { Enabled: true } themes)
        {
            color = Color.White;
        }
        else if (!themes.GetThemeItem(id, out var themeItem, out var itemId))
        {
            EngineLog.Error($"[GridLettTile] Could not find theme id \"{id}\"");
        }
        else if (itemId.type != ThemeManager_old.Type.Color)
        {
            EngineLog.Error($"[GridLettTile] The theme id \"{id}\" is set to type \"{itemId.type}\" "
                + "but we were expecting it to be \"Color\"");
        }
        else
        {
            color = themeItem.color;
        }
    }

    void ApplyColors(bool animate)
    {
        // Selection outranks a hint, so a hinted tile that is deselected goes back to its hint
        // colours.
        var (background, letter) = isSelected ? SelectedColors
            : isHintDisplayed ? (hintBkgColor, hintLetterColor)
            : (normalBkgColor, normalLetterColor);
        // The edge takes its new colour at once, even when the slab and letter fade to theirs.
        bkgImage.EdgeColor = Palette.EdgeOf(background);
        Tint(bkgImage, background, animate);
        Tint(letterText, letter, animate);
    }

    static void Tint(Graphic graphic, Color color, bool animate)
    {
        // A fade still running would go on to overwrite the new colour.
        UIAnimation.DestroyAllAnimations(graphic.Object);
        if (animate)
            UIAnimation.Color(graphic, color, hintAnimDuration).Play();
        else
            graphic.Color = color;
    }
}
