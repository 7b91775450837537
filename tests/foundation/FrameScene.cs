/*
 * Builds a small game with screens and popups that the frame tests steer by button paths and keys.
 * The constructor lays out the screens, gives both managers their content and runs two frames, so
 * a test starts with the interface ready. Popups are only described by templates and built when
 * needed. Events collects showings, hidings and results in one list, so tests can check their
 * order.
 */
using Zorvane.Foundation.Frame;

namespace Zorvane.Tests.Foundation;

/// <summary>Three screens and three popups, each with a button to every other, and a record of what is announced.</summary>
sealed class FrameScene : HeadlessGame
{
    static readonly string[] screenIds = ["main", "levels", "store"], popupIds = ["settings", "message", "stubborn"];

    public FrameScene()
    {
        var column = Canvas.Create("Canvas").AddColumn();
        // The buttons made here refer to Popups, which is still null; that works because their
        // handlers read the property only when clicked.
        Screens.screens = [.. screenIds.Select(id => new ScreenInfo(id, WithButtons(column.AddChild(id)).Add<Screen>()))];
        column.AddChild("BackButton").At(Anchor.TopLeft, 80, -80).Add<Button>().Object.Add<ScreenBackButton>();
        column.Add(Screens);
        Popups = column.AddChild("Popups").Fill().Add(new PopupManager());
        Popups.popupTemplates = [.. popupIds.Select(id => new PopupTemplate(id, () => BuildPopup(id)))];
        PopupManager.OnShowingPopup += id => Events.Add("+" + id);
        PopupManager.OnHidingPopup += id => Events.Add("-" + id);
        Step(2);
    }

    /// <summary>
    /// This initializer runs before the base constructor, whereas the popup manager is created in
    /// the constructor's body, once the base game exists.
    /// </summary>
    public ScreenManager Screens { get; } = new();
    public PopupManager Popups { get; }
    public List<string> Events { get; } = [];

    public IEnumerable<string> Errors => Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public Screen ScreenOf(string id) => Screens.screens.Single(info => info.id == id).screen;

    /// <summary>
    /// popupInfos holds only popups that have already been built, so Single throws for one that has
    /// never been shown.
    /// </summary>
    public Popup PopupOf(string id) => Popups.popupInfos.Single(info => info.id == id).popup;

    public void TapAndWait(string path)
    {
        Tap(path);
        Wait(0.6);
    }

    public void PressAndWait(Key key)
    {
        Press(key);
        Wait(0.6);
    }

    /// <summary>
    /// The new child is already counted when y is worked out, so the first button sits at 350, the
    /// second at 200, and the seventh, a popup's OkButton, at -550.
    /// </summary>
    static Button AddButton(SceneObject page, string name) =>
        page.AddChild(name).At(Anchor.Center, y: 500 - 150 * page.Children.Count).Add<Button>();

    /// <summary>
    /// Every page gets a button for all six ids, its own included. A popup opened this way records
    /// its result as, for example, "message False", where False means it was not cancelled.
    /// </summary>
    SceneObject WithButtons(SceneObject page)
    {
        foreach (string id in screenIds)
            AddButton(page, "To " + id).Clicked += () => Screens.Show(id);
        foreach (string id in popupIds)
            AddButton(page, "To " + id).Clicked += () => Popups.Show(id, null, (cancelled, _) => Events.Add($"{id} {cancelled}"));
        return page.Fill();
    }

    Popup BuildPopup(string id)
    {
        var root = new SceneObject(id).Fill().Add<PointerBlocker>().Object;
        var card = WithButtons(root.AddChild("Card"));
        var popup = root.Add(new Popup { animContainer = card, canAndroidBackClose = id != "stubborn" });
        AddButton(card, "OkButton").Clicked += () => popup.Hide(false);
        return popup;
    }
}
