/*
 * Lays out one tile for each entry of Games and records its button with its link in gameButtons,
 * from which OnStart attaches the clicks. A new entry gets its tile and its click without further
 * code.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;
using Zorvane.Puzzle;

namespace Zorvane.UI.Popups;

public sealed partial class UIOtherGamesPopup
{
    /// <summary>
    /// Each read builds a new array, and Build reads it once. The name serves both as the button's
    /// object name and as the visible label.
    /// </summary>
    static (string Name, string Art, string Link)[] Games =>
    [
        ("Pebble Path", "games/pebble-path", Macros.OTHER_GAMES.PEBBLE_PATH),
        ("Number Nest", "games/number-nest", Macros.OTHER_GAMES.NUMBER_NEST),
        ("Hexa Bloom", "games/hexa-bloom", Macros.OTHER_GAMES.HEXA_BLOOM),
        ("Tiny Harbor", "games/tiny-harbor", Macros.OTHER_GAMES.TINY_HARBOR),
        ("Kite Trails", "games/kite-trails", Macros.OTHER_GAMES.KITE_TRAILS),
        ("Moon Garden", "games/moon-garden", Macros.OTHER_GAMES.MOON_GARDEN),
        ("Block Brook", "games/block-brook", Macros.OTHER_GAMES.BLOCK_BROOK),
        ("Berry Pairs", "games/berry-pairs", Macros.OTHER_GAMES.BERRY_PAIRS),
        ("Lantern Loop", "games/lantern-loop", Macros.OTHER_GAMES.LANTERN_LOOP),
    ];

    protected override void Build()
    {
        var frame = AddFrame(width: 940).Titled(LocalizationKeyEnum.MORE_GAMES);
        frame.AddParagraph(LocalizationKeyEnum.TRY_OUR_GAMES);
        // Three cells of 256 and two gaps of 22 take 812 of the frame's 940.
        var grid = frame.AddGroup("Games")
            .Add(new GridLayout { Columns = 3, CellSize = new(256, 300), Spacing = new(22), FitsContent = true });
        foreach (var (name, art, link) in Games)
        {
            var button = grid.AddButton(name, Palette.Sand);
            button.Face.AddPicture(art, 196).At(Anchor.Top, y: -124);
            button.Face.AddLabel("Name", TextLook.Amount with { Size = 33 }, name).AlongBottom(50, gap: 10, margin: 12);
            // A tile left out of this list would be drawn but would not react.
            gameButtons.Add((button, link));
        }
    }
}
