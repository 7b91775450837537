/*
 * Builds the theme data for a ZVData: one theme for each row of a private table of ids and effect
 * functions. The id ties the parts together, since the picture, the thumbnail and the chapter that
 * sets the unlock level are all found by it. Create fills in the thumbnail and level at once, but
 * leaves the scenery as a function, so each call of themeVisual builds a new tree through
 * Landscape.
 */
using Zorvane.App.Themes;
using Zorvane.Foundation;
using Zorvane.Puzzle.Content;
using Zorvane.Puzzle.Effects;
using static Zorvane.Foundation.Effects.BackgroundEffects;

namespace Zorvane.Game;

/// <summary>The ten landscapes, each with what moves in it. The chapter table says which level opens which.</summary>
static class ThemeTable
{
    /// <summary>
    /// Landscape runs the effects from left to right, so in dusk the wash is added before the
    /// circles.
    /// </summary>
    static readonly (string Id, Func<SceneObject, SceneObject>[] Effects)[] themes =
    [
        ("meadow", [Clouds]),
        ("dusk", [Wash(0xF2547B, 0xC04CD8, 0x6C5CEF), Circles]),
        ("night", [Stars]),
        ("autumn", [Leaves]),
        ("winter", [Snow]),
        ("ocean", [Bubbles]),
        ("rain", [Rain]),
        ("desert", [Stripes]),
        ("aurora", [Wash(0x2EE6A6, 0x8E6CEF, 0x4C7DF0), Stars]),
        ("city", [ConnectedDots]),
    ];

    /// <summary>
    /// First throws when no chapter has the theme's id, so a new row in the table needs a chapter
    /// too. If several chapters share a theme, the earliest one sets its level.
    /// </summary>
    public static ZVThemeData Create(ZVData content) => new()
    {
        data = content,
        Themes =
        [
            .. themes.Select(theme => new ZVTheme
            {
                ID = theme.Id,
                themeVisual = () => Landscape(theme.Id, theme.Effects),
                thumbnail = Sprite.Named($"themes/{theme.Id}-thumb"),
                unlockLevel = content.Chapters.First(chapter => chapter.themeID == theme.Id).endLevelNumber,
            }),
        ],
    };

    static SceneObject Landscape(string id, Func<SceneObject, SceneObject>[] effects)
    {
        var landscape = new SceneObject($"Theme {id}").Fill();
        landscape.Add(new Image { Sprite = Sprite.Named($"themes/{id}"), Fit = ImageFit.Cover, Opaque = true });
        foreach (var addEffect in effects)
            addEffect(landscape);
        return landscape;
    }

    /// <summary>
    /// Returns a function, so that an effect with colours of its own fits the table beside plain
    /// methods such as Clouds.
    /// </summary>
    static Func<SceneObject, SceneObject> Wash(params uint[] colors) =>
        parent => ColorPhase(parent, [.. colors.Select(Color.Hex)]);

    static SceneObject ConnectedDots(SceneObject parent) => parent.AddChild("Dots").Fill().Add(new ConnectionSpawner
    {
        spawnObjectTemplate = Dot,
        spawnRate = 0.8f,
        headStart = 30,
        uiLineTemplate = () =>
            new SceneObject("Line").Add(new UILine { Color = DotColor, thickness = 3, lineRoundness = 0 }).Object,
        dotLineThreshold1 = 260,
        dotLineThreshold2 = -300,
    }).Object;
}
