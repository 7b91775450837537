using Zorvane.Platform;

namespace Zorvane.UI.Popups;

/// <summary>The maker's other games; each button opens that game's store page.</summary>
public sealed partial class UIOtherGamesPopup : CardPopup
{
    readonly List<(Button Button, string Link)> gameButtons = [];

    public void OnGameClicked(string url) => Services.Get<ILinkOpener>().Open(url);

    protected override void OnStart()
    {
        foreach (var (button, link) in gameButtons)
            button.Clicked += () => OnGameClicked(link);
    }
}
