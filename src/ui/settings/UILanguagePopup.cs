/*
 * Lists the supported languages and marks the current one. OnStart makes the items; a click on one
 * comes to OnItemClicked, which changes the language, logs it and marks the items afresh.
 */
using Zorvane.App;
using Zorvane.Foundation;
using Zorvane.Foundation.Localization;
using Zorvane.Monetization.Analytics;
using Zorvane.UI.Popups;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Settings;

/// <summary>Changes the language of the texts and of the puzzles; it stays open to show the result.</summary>
public sealed partial class UILanguagePopup : CardPopup
{
    readonly List<UILanguageItem> items = [];
    SceneObject itemsContainer = null!;
    ScrollView scroll = null!;

    public override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        UpdateSelectedElement();
    }

    public void OnItemClicked(UILanguageItem item)
    {
        Controller.ChangeLanguage(item.languageCode);
        AnalyticsManager.Instance.LogSettingChanged(AnalyticsManager.SETTINGS.LANGUAGE, item.languageCode);
        UpdateSelectedElement();
    }

    protected override void OnStart() => Setup();

    void Setup()
    {
        // List and grid are emptied together, as the index of an item also sets the scroll
        // position.
        items.Clear();
        itemsContainer.DestroyAllChildren();
        foreach (var (code, name) in LocalizationManager.Instance.GetSupportedLanguages())
        {
            items.Add(itemsContainer.AddCopy<UILanguageItem>(languageItemTemplate));
            items[^1].Setup(code, name, this);
        }
        UpdateSelectedElement();
    }

    void UpdateSelectedElement()
    {
        string current = LocalizationManager.Instance.CurrentLanguageCode;
        // Case is ignored here. Without a match the index is -1 and no item gets selected.
        int selected = items.FindIndex(item => item.languageCode.Equals(current, StringComparison.OrdinalIgnoreCase));
        for (int i = 0; i < items.Count; i++)
            items[i].SetSelected(i == selected);
        // The fourth of eight items gives 4 / 8 = 0.5. An empty list always has index -1, so it
        // never reaches the division.
        WhileOpen(() => scroll.Fraction = selected < 0 ? 0 : (selected + 1f) / items.Count, 0.1f);
    }
}
