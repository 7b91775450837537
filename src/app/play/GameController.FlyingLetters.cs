/*
 * Flies copies of the swiped letters, one after another, to the word list or to the extra-words
 * marker. Both entry methods look up the tiles, give up with a logged error when the counts do not
 * match the word, and otherwise call Fly for each letter. Fly borrows a letter from the pool,
 * moves it with a tween and returns it on landing.
 */
using Zorvane.Puzzle.Board;
using Zorvane.Puzzle.Views;

namespace Zorvane.App.Play;

// The letters of a found word leave their tiles and fly to where the word is kept.
public sealed partial class GameController
{
    SceneObject animationContainer = null!;

    ObjectPool tileLetterTextPool => field ??= new(
        () => new SceneObject("letter_tile_text_template").Add(new FlyingTile()).Object,
        initialSize: 1,
        ObjectPool.CreatePoolContainer(Object, "letter_tile_text_pool_container"));

    void AnimateLettersToWordList(string word, IReadOnlyList<GridPosition> positions)
    {
        var (tiles, slots) = (gridHandler.GetLetterTiles(positions), wordListHandler.GetLetterTiles(word));
        if (word == "" || tiles.Count != word.Length || slots.Count != word.Length)
        {
            EngineLog.Error("[GridController] AnimateLettersToWordList: The word length does not match!!");
            return;
        }

        // Growth is the ratio of the font sizes, so a letter lands at the size of its slot: 30 in
        // the list over 60 on the board halves it.
        foreach (var (i, (tile, slot)) in tiles.Zip(slots).Index())
            Fly(tile, i, slot.Rect, slot.LetterText.FontSize / tile.LetterText.FontSize);
    }

    void AnimateLettersToExtraWords(string word, IReadOnlyList<GridPosition> positions)
    {
        var tiles = gridHandler.GetLetterTiles(positions);
        if (word == "" || tiles.Count != word.Length)
        {
            EngineLog.Error("[GridController] AnimateLettersToExtraWords: The word length does not match!!");
            return;
        }

        float fade = letterAnimDuration / 3;
        foreach (var (i, tile) in tiles.Index())
        {
            var letter = Fly(tile, i, extraWordsMarker, 1);
            // With the default times the third letter sets off at 0.1, starts to fade at 0.4 and
            // is gone at 0.55, just as it lands.
            Tween.Fade(letter.CG, 0, fade).After(delayBetweenLetters * i + letterAnimDuration - fade);
        }
    }

    FlyingTile Fly(GridLetterTile tile, int turn, Rectangle target, float growth)
    {
        var letter = tileLetterTextPool.GetObject<FlyingTile>(animationContainer);
        letter.Resemble(tile);

        var layer = animationContainer.Rect;
        var (start, startScale) = (layer.FromWorld(tile.Rect.WorldCenter), tile.Rect.WorldScale / layer.WorldScale);
        // Lays the letter over its tile at once, since the tween may still have to wait for its
        // turn.
        Place(0);
        Tween.Progress(letter, letterAnimDuration, Place).After(delayBetweenLetters * turn).OnComplete(() =>
        {
            Tween.KillAll(letter);
            ObjectPool.ReturnObjectToPool(letter.Object);
        });
        return letter;

        void Place(float along)
        {
            // The target is read anew at each step, so a slot that moves is still met; the start
            // stays fixed.
            letter.Rect.LocalPosition = Vector2.Lerp(start, layer.FromWorld(target.WorldCenter), along);
            letter.Rect.Scale = Vector2.Lerp(startScale, target.WorldScale * growth / layer.WorldScale, along);
        }
    }
}
