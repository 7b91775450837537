/*
 * Lets the player pick a language, which takes effect at once, and starts the first game on Play.
 * Setup runs from Initialize and makes the items; Show refreshes marks and scroll position, then
 * plays the entrance. A click goes from the item through OnLanguageClicked to the Controller,
 * after which UpdateValues reads the language back from LocalizationManager.
 */
using Zorvane.App;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Localization;
using Zorvane.Monetization.Analytics;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Settings;

/// <summary>The first thing a new player sees: the choice of language, and the way into the first level.</summary>
public sealed partial class UIInititalLanguageScreen : Screen
{
    readonly List<UIInititalLanguageItem> items = [];
    SceneObject gridContainer = null!;
    ScrollView scroller = null!;
    Button playButton = null!;
    string _originalLanguageCode = "", _currentLanguageCode = "";

    /// <summary>
    /// Compares with the language found in Setup, so switching away and back counts as no change.
    /// </summary>
    bool hasChanged => _originalLanguageCode != _currentLanguageCode;

    public override void Initialize()
    {
        base.Initialize();
        Setup();
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        UpdateValues(updatePosition: true);
        Enter();
    }

    public override void Hide(bool back, bool immediate)
    {
        base.Hide(back, immediate);
        // Enter switches the logo on again at the next showing.
        logo.Enabled = false;
    }

    void Setup()
    {
        playButton.Clicked += OnPlayButtonClicked;
        _originalLanguageCode = _currentLanguageCode = LocalizationManager.Instance.CurrentLanguageCode;
        gridContainer.DestroyAllChildren();
        EngineLog.Info("Start Language: " + _originalLanguageCode);
        foreach (var (code, name) in LocalizationManager.Instance.GetSupportedLanguages())
        {
            items.Add(gridContainer.AddCopy<UIInititalLanguageItem>(languageTemplate));
            items[^1].Setup(code, name, OnLanguageClicked);
        }
        UpdateValues(updatePosition: true);
    }

    /// <summary>
    /// The manager has the last word: its language is marked, even if it differs from the code just
    /// clicked.
    /// </summary>
    void UpdateValues(bool updatePosition)
    {
        _currentLanguageCode = LocalizationManager.Instance.CurrentLanguageCode;
        float position = 0;
        for (int i = 0; i < items.Count; i++)
        {
            // The third of twelve items gives 3 / 12 = 0.25, and no match leaves 0. Adding up
            // relies on the codes being distinct.
            if (items[i].SetAsSelected(_currentLanguageCode))
                position += (i + 1f) / items.Count;
        }
        if (updatePosition)
            scroller.Fraction = position;
    }

    void OnLanguageClicked(string code)
    {
        _currentLanguageCode = code;
        Controller.ChangeLanguage(code);
        // The list keeps its position here, so the tiles do not jump away under the player's
        // finger.
        UpdateValues(updatePosition: false);
    }

    void OnPlayButtonClicked()
    {
        // The screen is still there while it fades, and the first game must not be started twice.
        CG.Interactable = false;
        EngineLog.Info($"{_originalLanguageCode} - {_currentLanguageCode}");
        AnalyticsManager.Instance.LogInitialLanguageSelection(hasChanged, _originalLanguageCode, _currentLanguageCode);
        Controller.StartFirstGame();
    }
}
