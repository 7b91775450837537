namespace Zorvane.UI.Popups;

/// <summary>Explains why no advert can be watched.</summary>
public sealed partial class UIRewardedAdOfflinePopup : CardPopup
{
    Button okButton = null!;

    protected override void OnStart() => okButton.Clicked += OnCloseClicked;
}
