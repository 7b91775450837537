/*
 * Holds the fixed adverts that SandboxAdNetwork hands out in turn to banners and full-screen
 * adverts.
 */
using Zorvane.Sandbox.Sheets;

namespace Zorvane.Sandbox.Adverts;

/// <summary>What a test advert pretends to sell: one of our other games.</summary>
sealed record Creative(string Title, string Line, string Picture, Color Color)
{
    /// <summary>
    /// The network picks by remainder, so the sixth advert is the first entry again. The list must
    /// not be empty, or that remainder divides by zero.
    /// </summary>
    public static IReadOnlyList<Creative> All { get; } =
    [
        new("Pebble Path", "One stone at a time, across the stream.", "games/pebble-path", SheetColors.Teal),
        new("Hexa Bloom", "Fit the petals and watch it flower.", "games/hexa-bloom", SheetColors.Violet),
        new("Tiny Harbor", "Bring every little boat safely home.", "games/tiny-harbor", SheetColors.Blue),
        new("Moon Garden", "A quiet puzzle for the end of the day.", "games/moon-garden", SheetColors.Violet),
        new("Kite Trails", "Untangle the strings and let them fly.", "games/kite-trails", SheetColors.Teal),
    ];
}
