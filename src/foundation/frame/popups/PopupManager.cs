namespace Zorvane.Foundation.Frame;

/// <summary>Opens popups by id and keeps the open ones on a stack.</summary>
public sealed class PopupManager : SingletonComponent<PopupManager>
{
    static readonly PerGame<Action<string>?> showing = new(), hiding = new(), viewed = new();

    public List<PopupTemplate> popupTemplates = [];

    /// <summary>The parent of the popups made from templates; the manager's own object unless set.</summary>
    public SceneObject popupsContainer = null!;

    /// <summary>The popups that exist: those placed in the scene, then those made from templates.</summary>
    public List<PopupInfo> popupInfos = [];

    readonly List<PopupInfo> activePopups = [];

    public static event Action<string>? OnShowingPopup { add => showing.Value += value; remove => showing.Value -= value; }

    public static event Action<string>? OnHidingPopup { add => hiding.Value += value; remove => hiding.Value -= value; }

    /// <summary>Raised after <see cref="OnShowingPopup"/>, for this manager's own popups only: each is a screen view.</summary>
    public static event Action<string>? OnScreenView { add => viewed.Value += value; remove => viewed.Value -= value; }

    /// <summary>Announces a panel that behaves as a popup without being one of this manager's.</summary>
    public static void AnnounceShowing(string id) => showing.Value?.Invoke(id);

    public static void AnnounceHiding(string id) => hiding.Value?.Invoke(id);

    public bool IsPopupShowing() => activePopups.Count > 0;

    /// <summary>The id of the top popup, or "".</summary>
    public string GetActivePopup() => activePopups is [.., var top] ? top.id : "";

    /// <summary>Whether that popup is open, or still on its way out.</summary>
    public bool IsInUse(string id) => popupInfos.Exists(info => info.id == id && info.popup.AnimationState != Popup.State.Hidden);

    /// <summary>Does nothing while that popup is open, or still on its way out.</summary>
    public void Show(string id, object[]? inData = null, PopupClosed? popupClosed = null)
    {
        if (GetPopupById(id) is not { } info)
        {
            EngineLog.Error($"[PopupController] Popup with id {id} does not exist");
            return;
        }
        if (info.popup.AnimationState != Popup.State.Hidden)
            return;
        if (!activePopups.Contains(info))
            activePopups.Add(info);
        info.popup.Object.BringToFront();
        info.popup.Show(inData, popupClosed);
        // A popup that refuses its input has announced its end already, and nobody must be left thinking that it is open.
        if (!activePopups.Contains(info))
            return;
        AnnounceShowing(id);
        viewed.Value?.Invoke(id);
    }

    public void ShowDelayed(string popupId, object[]? inData, PopupClosed? popupClosed, float delayTime) =>
        this.DelayedInvoke(() => Show(popupId, inData, popupClosed), delayTime);

    /// <summary>Cancels the top popup, which may refuse the back button. True when there is one, closed or not.</summary>
    public bool CloseActivePopup(bool backButton = true)
    {
        if (activePopups is not [.., var top])
            return false;
        if (!backButton || top.popup.CanAndroidBackClose)
            top.popup.Hide(true);
        return true;
    }

    public void CloseAllPopups()
    {
        foreach (var info in activePopups.ToArray())
            info.popup.Hide(false);
    }

    public void OnPopupHiding(Popup popup)
    {
        if (activePopups.FindLast(info => info.popup == popup) is not { } open)
            return;
        activePopups.Remove(open);
        AnnounceHiding(open.id);
    }

    protected override void Build() => popupsContainer ??= Object;

    protected override void OnCreate()
    {
        base.OnCreate();
        popupsContainer.SetActive(true);
        foreach (var info in popupInfos)
            info.popup.Initialize();
    }

    PopupInfo? GetPopupById(string id)
    {
        if (popupInfos.Find(info => info.id == id) is { } existing)
            return existing;
        if (popupTemplates.Find(each => each.id == id) is not { } template)
            return null;
        var popup = SceneObject.Instantiate(() => template.popup().Object, popupsContainer).Get<Popup>()!;
        popup.Initialize();
        popupInfos.Add(new(id, popup));
        return popupInfos[^1];
    }
}
