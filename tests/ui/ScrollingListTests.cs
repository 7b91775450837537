using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class ScrollingListTests
{
    // A row under the finger at the start of a drag must move with the list, and not be bought or applied.
    [Theory]
    [InlineData("CoinsButton", "zv.coins1")]
    [InlineData("ThemesButton", "Theme dusk")]
    public void ADragFromARowScrollsTheListWithoutTappingTheRow(string opener, string row)
    {
        using var game = Play.NewInstall().AtHome(12).TapThrough(opener);
        string screen = game.Screen;
        var (rect, coins, theme) = (game.Find(row).Rect, game.Coins, Themes.CurrentThemeID);
        var start = rect.WorldCenter;

        game.Drag(start, start + new Vector2(0, 150));
        game.Settle();
        float dragged = rect.WorldCenter.Y;
        Assert.True(dragged > start.Y + 100, "the drag scrolled the list");

        game.Send(InputEvent.Wheel(start, 3));
        game.Settle();
        Assert.True(rect.WorldCenter.Y < dragged - 100, "the wheel scrolled it back");
        Assert.Equal((screen, "", coins, theme), (game.Screen, game.Popup, game.Coins, Themes.CurrentThemeID));
    }

    static Zorvane.App.Themes.ThemeManager Themes => Zorvane.App.Themes.ThemeManager.Instance;
}
