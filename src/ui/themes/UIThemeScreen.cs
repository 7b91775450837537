/*
 * Creates the tiles once at the start and refreshes them at each showing, or builds them anew if
 * the language has changed since. The container and the items list hold the same tiles in the same
 * order and are cleared together.
 */
using Zorvane.App.Themes;
using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Localization;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Themes;

/// <summary>The gallery of themes, a tile for each.</summary>
public sealed partial class UIThemeScreen : Screen
{
    readonly List<UIThemeItem> items = [];

    /// <summary>The language that the tiles were built in.</summary>
    string currentLanguage = "";

    public override void Initialize()
    {
        base.Initialize();
        // CreateItems reads the manager's themes, so the manager has to be set up before it.
        if (!ThemeManager.Instance.IsInitialized)
            ThemeManager.Instance.Setup();
        CreateItems();
        Setup();
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        // Coming back leaves the list where it was scrolled; only a forward opening brings the
        // current theme into view.
        if (!back && items.Find(item => item.IsCurrent) is { } current)
            list.Reveal(current);
    }

    void Setup()
    {
        AddShowListener(UpdateValues);
        UpdateValues();
    }

    void CreateItems()
    {
        container.ClearRows();
        items.Clear();
        currentLanguage = LocalizationManager.Instance.CurrentLanguageCode;
        foreach (var theme in ThemeManager.Instance.Themes)
        {
            items.Add(container.AddCopy<UIThemeItem>(themeTemplate));
            items[^1].Setup(theme);
        }
    }

    void UpdateValues()
    {
        if (currentLanguage == LocalizationManager.Instance.CurrentLanguageCode)
            items.ForEach(item => item.UpdateValues());
        else
            CreateItems();
    }
}
