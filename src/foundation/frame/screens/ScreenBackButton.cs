namespace Zorvane.Foundation.Frame;

/// <summary>Makes its object's button go back a screen, and hides it on the home screen.</summary>
public sealed class ScreenBackButton : UIWidget
{
    public float fadeDuration = 0.5f;

    ScreenManager? manager;

    protected override void OnStart()
    {
        manager = ScreenManager.Instance;
        Object.GetOrAdd<Button>().Clicked += manager.Back;
        // The first session leaves the home screen in the frame in which the manager starts, which may be before this.
        CG.SetVisible(manager.CurrentScreenId != "" && manager.CurrentScreenId != manager.HomeScreenId);
        manager.OnSwitchingScreens += OnSwitchingScreens;
    }

    protected override void OnDestroy() => manager?.OnSwitchingScreens -= OnSwitchingScreens;

    void OnSwitchingScreens(string fromId, string toId)
    {
        bool shows = toId != manager!.HomeScreenId;
        if (shows == (fromId != manager.HomeScreenId))
            return;
        CG.Interactable = CG.BlocksPointer = shows;
        UIAnimation.Alpha(Object, shows ? 0 : 1, shows ? 1 : 0, fadeDuration).Eased(UIAnimation.Style.EaseOut).PlayAtOnce();
    }
}
