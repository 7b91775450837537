using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;
using Zorvane.UI.TopBar;

namespace Zorvane.UI.Shared;

/// <summary>What the screens behind the home screen have in common.</summary>
public static class MenuWidgets
{
    public const float SideMargin = 48;

    /// <summary>A short title between the top bar's back button and its coin counter.</summary>
    public static Label AddBarTitle(this Screen screen, string key) =>
        screen.AddLabel("Title", TextLook.Title with { Size = 68 }).Localized(key)
            .Sized(360, 110).At(Anchor.Top, y: -UISharedButtons.Height / 2);

    /// <summary>A large title beneath the top bar.</summary>
    public static Label AddHeadline(this Screen screen, LocalizationKeyEnum key) =>
        screen.AddLabel("Title", TextLook.Title with { Size = 88 }, key).AlongTop(116, UISharedButtons.Height - 14, SideMargin);

    /// <summary>A list over all of the screen that the top bar leaves.</summary>
    public static ScrollView AddMenuList(this Screen screen, float spacing) =>
        screen.AddList("List", spacing, new(SideMargin, 12, SideMargin, 40)).Fill(0, UISharedButtons.Height, 0, 0);

    /// <summary>Makes the whole object a button that clicks and has no look of its own.</summary>
    public static Button AddBareButton(this SceneObject target)
    {
        var button = target.Add<Button>();
        target.Add<ButtonSound>();
        return button;
    }

    /// <summary>A function that builds one row of a list, named for what it is.</summary>
    public static Func<SceneObject> Template<T>(string name, float height) where T : Component, new() =>
        () => new SceneObject(name).Sized(Canvas.ReferenceWidth - 2 * SideMargin, height).Add(new T()).Object;

    /// <summary>Builds a row under the container and answers its behaviour.</summary>
    public static T AddCopy<T>(this IPlaceable container, Func<SceneObject> template) where T : class =>
        SceneObject.Instantiate(template, container.Rect.Object).Get<T>()!;

    /// <summary>Destroys the rows. They give up their room at once, so new ones can be scrolled to in the same frame.</summary>
    public static void ClearRows(this SceneObject container)
    {
        foreach (var row in container.Children)
            row.SetActive(false);
        container.DestroyAllChildren();
    }

    public static bool IsUnderPointer(this ControlState state) => state is ControlState.Hovered or ControlState.Pressed;
}
