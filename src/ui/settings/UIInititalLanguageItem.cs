/*
 * Puts a LanguageTile to work on the first-run screen. Build makes the tile and spreads its parts
 * over the fields, Setup ties it to a language, and SetAsSelected repaints it whenever the choice
 * may have changed.
 */
using Zorvane.Foundation.Kit;

namespace Zorvane.UI.Settings;

/// <summary>One language of the first-run screen.</summary>
public sealed class UIInititalLanguageItem : Component
{
    public Color backgroundMain = Palette.Cream, backgroundSelected = Palette.Orange;

    LanguageTile tile = null!;
    Button button = null!;
    SlabButton backgroundImage = null!;
    Label currentLanguageText = null!;
    SceneObject checkImage = null!;
    string languageCode = "";

    /// <summary>
    /// Call it once per item and after Build: it needs the tile, and each call adds another click
    /// handler.
    /// </summary>
    public void Setup(string code, string name, Action<string> callback)
    {
        languageCode = code;
        Object.Name = currentLanguageText.Text = name;
        tile.ShowFlag(code);
        button.Clicked += () => callback(code);
    }

    /// <summary>Marks the tile when the code is its own, and answers whether it is.</summary>
    public bool SetAsSelected(string code)
    {
        // The comparison is exact, so "EN" would not mark the tile of "en".
        bool selected = languageCode == code;
        checkImage.SetActive(selected);
        backgroundImage.Color = selected ? backgroundSelected : backgroundMain;
        currentLanguageText.Color = selected ? Color.White : Palette.Ink;
        return selected;
    }

    protected override void Build()
    {
        tile = new(this, textSize: 46);
        (button, backgroundImage, currentLanguageText, checkImage) = (tile.Slab, tile.Slab, tile.Name, tile.Tick);
    }
}
