/*
 * Checks that a change of theme reaches live tiles and components by their id, and that the theme
 * manager remembers the active theme and the unlocked ones. The restart test builds a new manager
 * each time, so what it finds there can only come from storage.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Puzzle.Themes;

namespace Zorvane.Tests.Puzzle;

public sealed class TileThemeTests
{
    /// <summary>
    /// Gives every known id the same violet, a colour that shows at once whether the theme arrived.
    /// </summary>
    static readonly ThemeManager_old.Theme night = new()
    {
        name = "night",
        isLocked = true,
        themeItems = [.. TileThemes.Ids().Select(_ => new ThemeManager_old.ThemeItem { color = Palette.Violet })],
    };

    [Fact]
    public void ANewThemeRecoloursWhatAsksForAKnownColourAndNothingElse()
    {
        using var stage = new PuzzleStage();
        var (known, unknown) = (new SceneObject("Known").Add(new Box()), new SceneObject("Unknown").Add(new Image()));
        known.Object.Add(new ThemeColorBehaviour { id = TileThemes.NormalLetter });
        unknown.Object.Add(new ThemeColorBehaviour { id = "missing" });
        unknown.Object.Add(new ThemeImageBehaviour { id = TileThemes.NormalLetter });
        stage.ShowBoard("CAT");
        Assert.Equal(Palette.Ink, known.Color);
        // The two requests on Unknown, a missing id and a letter colour asked for as an image, are
        // logged as errors and do not throw.
        Assert.Equal(2, stage.Log.Count(entry => entry.Level == LogLevel.Error));

        stage.Themes.themes.Add(night);
        stage.Themes.SetActiveTheme(night);
        Assert.Equal(Palette.Violet, PuzzleStage.FaceOf(stage.TileAt(0, 0)));
        // No frame passes after SetActiveTheme, so the recolouring must happen within the call.
        Assert.Equal((Palette.Violet, Color.White), (known.Color, unknown.Color));
    }

    [Fact]
    public void TheActiveAndUnlockedThemesOutliveARestart()
    {
        using var game = new HeadlessGame();
        var themes = AddManager(TileThemes.Classic(), night);
        Assert.Equal((false, true), (themes.IsThemeLocked(0), themes.IsThemeLocked(1)));
        themes.UnlockTheme(night);
        themes.SetActiveTheme(1);
        game.Step();

        game.Restart();
        themes = AddManager(TileThemes.Classic(), night);
        Assert.Equal((1, false), (themes.ActiveThemeIndex, themes.IsThemeLocked(night)));

        game.Restart();
        // The stored index 1 has no theme in this shorter list, so the manager falls back to the
        // first.
        Assert.Equal("classic", AddManager(TileThemes.Classic()).ActiveTheme.name);
    }

    static ThemeManager_old AddManager(params List<ThemeManager_old.Theme> themes) =>
        new SceneObject("Themes").Add(new ThemeManager_old { themes = themes });
}
