using Zorvane.Puzzle.Board;

namespace Zorvane.App.Play;

public sealed partial class GameController
{
    /// <summary>Reveals a letter in the word list; false when there is none to reveal.</summary>
    public bool ShowLetterHint() =>
        TakeHint(activeLevelSaveData.letterHints) is var (word, index) && wordListHandler.ShowLetterAsHint(word.word, index);

    /// <summary>Marks a tile on the board; false when there is none to mark.</summary>
    public bool ShowTileHint() =>
        TakeHint(activeLevelSaveData.tileHints) is var (word, index) && gridHandler.ShowHint(word, index, animate: true);

    /// <summary>The word that the next letter hint would choose, or an empty text.</summary>
    public string GetNextWord() => LevelRules.SelectHint(selectableWords, activeLevelSaveData.letterHints)?.Word.word ?? "";

    (SelectableWord Word, int Index)? TakeHint(Dictionary<string, int> hints)
    {
        var hint = LevelRules.SelectHint(selectableWords, hints);
        if (hint is var (word, index))
            hints[word.word] = index;
        return hint;
    }
}
