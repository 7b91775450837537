using Zorvane.Foundation.Kit;
using Zorvane.Puzzle.Themes;

namespace Zorvane.Puzzle.Views;

public sealed partial class GridLetterTile
{
    /// <summary>The side of a tile at its largest, on a board with room to spare.</summary>
    public const float Size = 176;

    const float RemovedScale = 0.55f;

    const int shakeAmount = 4, twistAmount = 3, pulseAmount = 1;
    const float shakeForce = 9, shakeAnimDuration = 0.05f;
    const float twistForce = 10, twistAnimDuration = 0.07f;
    const float pulseForce = 1.12f, pulseAnimDuration = 0.16f;
    const float fadeAnimDuration = 0.3f, moveAnimDuration = 0.28f, hintAnimDuration = 0.25f;

    // A falling tile gathers speed, lands, and hops once.
    const float LandsAt = 0.74f, HopHeight = 0.05f;
    static readonly Curve fall = t =>
        t < LandsAt ? Curves.InQuad(t / LandsAt) : 1 - HopHeight * float.SinPi((t - LandsAt) / (1 - LandsAt));

    public string normalBkgColorThemeId = "", normalLetterColorThemeId = "";
    public string selectedBkgColorThemeId = "", selectedLetterColorThemeId = "";
    public string hintBkgColorThemeId = "", hintLetterColorThemeId = "";

    /// <summary>A board tile that takes its colours from the tile themes.</summary>
    public static SceneObject Template() => new SceneObject("Tile").Add(new GridLetterTile
    {
        normalBkgColorThemeId = TileThemes.NormalBackground,
        normalLetterColorThemeId = TileThemes.NormalLetter,
        selectedBkgColorThemeId = TileThemes.SelectedBackground,
        selectedLetterColorThemeId = TileThemes.SelectedLetter,
        hintBkgColorThemeId = TileThemes.HintBackground,
        hintLetterColorThemeId = TileThemes.HintLetter,
    }).Object;

    protected override void Build()
    {
        BuildBody(Size);

        // Cream would be lost against the sun or the snow without a darker rim.
        var shadow = letterTileObj.AddChild("Shadow").Fill(-3, -2, -3, -5);
        shadow.Add(new Box { Color = Palette.Ink.WithAlpha(0.16f), Radius = bkgImage.Radius + 3 });
        shadow.SiblingIndex = 0;
    }
}
