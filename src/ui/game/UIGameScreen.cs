using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.App.Play;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using static Zorvane.Puzzle.Macros;

namespace Zorvane.UI.Game;

/// <summary>The frame around the board. It passes taps on to the level manager and never changes the board itself.</summary>
public sealed partial class UIGameScreen : Screen
{
    const float HeaderStaysSeconds = 0.8f;

    public Button HintShuffleButton = null!, HintLetterButton = null!, HintTileButton = null!, ExtraWordsButton = null!;
    public float animationTime = 0.35f;

    SceneObject hintContainer = null!, wordsContainer = null!;
    Button dictionaryButton = null!;

    public override void Initialize()
    {
        base.Initialize();
        Setup();
    }

    protected override void OnDestroy() => RemoveShowListener(UpdateValues);

    void Setup()
    {
        AddShowListener(UpdateValues);
        ExtraWordsButton.Clicked += OnExtraWordsButtonPressed;
        AdButton.Clicked += OnAdButtonPressed;
        HintTileButton.Clicked += OnHintTileButtonPressed;
        HintLetterButton.Clicked += OnHintLetterButtonPressed;
        HintShuffleButton.Clicked += OnHintShuffleButtonPressed;
        dictionaryButton.Clicked += OnDictionaryClicked;
        AdButton.Object.SetActive(false);
        UpdateValues();
        GameManager.OnGameStarted += (_, _) => OnGameStarted();
        // Not when the game is finished, which waits for the rating panel: the words would show through the celebration.
        GameManager.OnLevelSolved += (_, _) => HideHeader();
        GameManager.OnExtraWordFound += _ => UpdateValues();
        GameManager.OnWordFound += _ => UpdateValues();
    }

    void OnGameStarted()
    {
        UpdateValues();
        ShowHeader();
        AdButton.Object.SetActive(false);
        StartRewardedAdRoutine();
    }

    void UpdateValues()
    {
        UpdateHint(HintShuffleButton, Controller.ShouldShowHint_Shuffle());
        UpdateHint(HintLetterButton, Controller.ShouldShowHint_Letter());
        UpdateHint(HintTileButton, Controller.ShouldShowHint_Tile());
        ExtraWordsButton.Object.SetActive(Controller.ShouldShowExtraWords());
        dictionaryButton.Object.SetActive(Controller.IsDictionaryAvailable() && GameManager.Instance.GetWordsFound().Count > 0);
        UpdateAdValueText();
    }

    // The wallet is loaded, and its prices arrive, without a change being announced.
    static void UpdateHint(Button button, bool isOffered) => button.Object.SetActive(isOffered).Get<UIHintButton>()!.UpdateUI();

    void ShowHeader() => FadeHeader(1);

    void HideHeader() => this.DelayedInvoke(() =>
    {
        // A quick player is on another board by now, which needs its words and hints.
        if (GameManager.Instance.gameController.IsLevelCompleted())
            FadeHeader(0);
    }, HeaderStaysSeconds);

    void FadeHeader(float alpha)
    {
        UIAnimation.Alpha(hintContainer, alpha, animationTime).Play();
        UIAnimation.Alpha(wordsContainer, alpha, animationTime).Play();
    }

    static void OnHintShuffleButtonPressed() => GameManager.Instance.UseHint(WALLET_TYPE.SHUFFLE);

    static void OnHintLetterButtonPressed() => GameManager.Instance.UseHint(WALLET_TYPE.LETTER);

    static void OnHintTileButtonPressed() => GameManager.Instance.UseHint(WALLET_TYPE.TILE);

    static void OnExtraWordsButtonPressed() => GameManager.Instance.ShowExtraWords();

    static void OnDictionaryClicked() => PopupManager.Instance.Show(POPUPS.DICTIONARY);
}
