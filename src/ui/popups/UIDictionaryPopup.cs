/*
 * Pages through the found words and shows a definition at once if DefinitionsManager has it, or
 * after a request if not. OnShowing takes the word list, makes a dot for each word and opens the
 * last one. The arrows go through TurnTo to UpdateContent, which calls ShowDefinition and lights
 * the dot. When a requested definition arrives, UpdateContent runs again for the word that is then
 * current. One currentIndex serves both words and dots, so the two lists must match.
 */
using Zorvane.App;
using Zorvane.App.Definitions;
using Zorvane.App.Play;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.Monetization.Analytics;
using Zorvane.Platform;
using Zorvane.Puzzle;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Popups;

/// <summary>Leafs through the definitions of the words found in this level.</summary>
public sealed partial class UIDictionaryPopup : CardPopup
{
    const float FadeSeconds = 0.5f;

    readonly List<UIDefinitionDot> dots = [];
    List<string> words = [];
    int currentIndex;

    Label titleText = null!, contentText = null!;
    Button previousButton = null!, nextButton = null!, reportErrorButton = null!;
    SceneObject loadingElement = null!, reportErrorContainer = null!, dotContainer = null!, offlineNote = null!;
    ScrollView scroll = null!;

    public override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        // A copy, so that the list and its index stay in step throughout the showing.
        words = [.. GameManager.Instance.GetWordsFound()];
        // With no words this gives 0, which is not a valid index, hence the count test before
        // UpdateContent.
        currentIndex = Math.Max(0, words.Count - 1);
        // Besides having nowhere to go, an empty list would make TurnTo divide by zero.
        previousButton.Interactable = nextButton.Interactable = words.Count > 1;
        MakeDots();
        ClearPage();
        if (words.Count > 0)
            UpdateContent();
    }

    protected override void OnStart()
    {
        previousButton.Clicked += OnPreviousClicked;
        nextButton.Clicked += OnNextClicked;
        reportErrorButton.Clicked += OnReportError;
    }

    protected override void OnFixedStep() => loadingElement.Rect.Rotation = (loadingElement.Rect.Rotation - 1) % 360;

    /// <summary>
    /// Adds a whole round less one, because the remainder of a negative number is negative in C#.
    /// With 5 words, page 0 leads to 4 % 5 = 4 and page 3 to 7 % 5 = 2.
    /// </summary>
    void OnPreviousClicked() => TurnTo(currentIndex + words.Count - 1);

    void OnNextClicked() => TurnTo(currentIndex + 1);

    /// <summary>
    /// The button shows only beside a definition, so there is a current word. The report popup
    /// expects exactly this one string.
    /// </summary>
    void OnReportError() => PopupManager.Instance.Show(Macros.POPUPS.DICTIONARY_ERROR_REPORT, [words[currentIndex]]);

    void TurnTo(int page)
    {
        currentIndex = page % words.Count;
        UpdateContent();
    }

    void MakeDots()
    {
        // List and scene objects go together, so that dots[i] keeps standing for words[i].
        dots.Clear();
        dotContainer.DestroyAllChildren();
        dots.AddRange(words.Select(_ => dotContainer.AddCopy<UIDefinitionDot>(dotTemplate)));
        FitDots();
    }

    void UpdateContent()
    {
        ShowDefinition(words[currentIndex]);
        for (int i = 0; i < dots.Count; i++)
            dots[i].SetStatus(i == currentIndex);
        // By then the new text has taken the old one's place; it is laid out and read from its first line.
        WhileOpen(() => scroll.Offset = 0, 0.3f);
    }

    void ShowDefinition(string word)
    {
        if (DefinitionsManager.Instance.GetWordDefinition(word) is { } definition)
        {
            int level = GameManager.Instance.CurrentLevelNumber;
            // A word that had to be requested is logged only when its arrival leads back here.
            AnalyticsManager.Instance.LogDictionaryConsulted(level, Controller.CurrentLanguage, word);
            StopWaiting();
            reportErrorContainer.SetActive(true);
            contentText.FadeAnimateText(contentText.Text, WithoutForeignTags(definition).GetDefinitionString(), FadeSeconds);
        }
        else
        {
            ClearPage();
            loadingElement.SetActive(true);
            // The note only explains the wait; the request below is made either way.
            offlineNote.SetActive(!Services.Get<INetwork>().IsReachable);
            DefinitionsManager.Instance.GetDefinition(word, _ => OnDefinitionArrived());
        }
        // Written after both branches, because ClearPage empties the title.
        titleText.Text = word;
    }

    void OnDefinitionArrived()
    {
        // The popup may have closed, or the player turned the page, since the request. So the
        // current word is shown again, not the one that was asked for.
        if (IsRunning && words.Count > 0)
            UpdateContent();
    }

    void ClearPage()
    {
        StopWaiting();
        reportErrorContainer.SetActive(false);
        titleText.Text = "";
        // Replaces a fade that is under way, which would go on to write the last word's definition under this one.
        contentText.FadeAnimateText("", "", 0);
    }

    void StopWaiting()
    {
        loadingElement.SetActive(false);
        offlineNote.SetActive(false);
    }

    // The page needs tags for its bold numbers; an invisible joiner keeps the back end's own brackets from being read as one.
    static WordDefinition WithoutForeignTags(WordDefinition entry)
    {
        // Builds new senses and leaves the entry as it is, since it belongs to DefinitionsManager.
        var senses = entry.definitions.ConvertAll(sense => new Definition(Inert(sense.type), Inert(sense.description)));
        return new(entry.word, senses);

        static string Inert(string text) => text.Replace("<", "<\u2060");
    }
}
