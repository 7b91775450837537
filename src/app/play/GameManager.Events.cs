namespace Zorvane.App.Play;

public sealed partial class GameManager
{
    static readonly PerGame<EventHandler<GameEventArgs?>?> gameStarted = new(), hintUsed = new();
    static readonly PerGame<EventHandler<GameEventArgs>?> levelSolved = new(), gameFinish = new(), gameCanceled = new();
    static readonly PerGame<Action<string>?> wordFound = new(), extraWordFound = new();
    static readonly PerGame<Action<int>?> onBoardingStep = new();

    /// <summary>The level's clock has started.</summary>
    public static event EventHandler<GameEventArgs?>? OnGameStarted
    {
        add => gameStarted.Value += value;
        remove => gameStarted.Value -= value;
    }

    /// <summary>The last word was found this moment; what a listener credits is saved together with the level.</summary>
    public static event EventHandler<GameEventArgs>? OnLevelSolved
    {
        add => levelSolved.Value += value;
        remove => levelSolved.Value -= value;
    }

    /// <summary>A level was completed, and the rating panel, if it was due, has been answered.</summary>
    public static event EventHandler<GameEventArgs>? OnGameFinish
    {
        add => gameFinish.Value += value;
        remove => gameFinish.Value -= value;
    }

    /// <summary>Never raised: a level that is left can always be taken up again.</summary>
    public static event EventHandler<GameEventArgs>? OnGameCanceled
    {
        add => gameCanceled.Value += value;
        remove => gameCanceled.Value -= value;
    }

    public static event EventHandler<GameEventArgs?>? OnHintUsed
    {
        add => hintUsed.Value += value;
        remove => hintUsed.Value -= value;
    }

    public static event Action<string>? OnWordFound { add => wordFound.Value += value; remove => wordFound.Value -= value; }

    public static event Action<string>? OnExtraWordFound
    {
        add => extraWordFound.Value += value;
        remove => extraWordFound.Value -= value;
    }

    /// <summary>The first or the second word of the guided level was found: 1 or 2.</summary>
    public static event Action<int>? OnOnBoardingStep
    {
        add => onBoardingStep.Value += value;
        remove => onBoardingStep.Value -= value;
    }
}
