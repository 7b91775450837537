/*
 * Turns a draw from the repertoire into pointer and key input. The methods aimed at the board fall
 * back on tapping a control or dragging anywhere when there is no board or no word to swipe.
 * Places and choices come from the monkey's chance, and taps remembers which kinds of button have
 * had their turn.
 */
using Zorvane.Puzzle;

namespace Zorvane.Tools.Soak;

// What the player does with the pointer and the keys.
sealed partial class Monkey
{
    /// <summary>How often each button has been tapped, so that the untried ones come first.</summary>
    readonly Dictionary<string, int> taps = [];

    /// <summary>
    /// IsInGame is tested first, so that the screen is not asked for on the splash.
    /// </summary>
    bool IsAtTheBoard => IsInGame && play.Screen == Macros.SCREENS.GAME;

    /// <summary>
    /// Reaches ten units past the edges: on a display 540 wide, x runs from -10 to 550.
    /// </summary>
    Vector2 Anywhere() => Within(new(-10, -10, Display.Width + 20, Display.Height + 20));

    Vector2 Within(Area area) => new(area.X + area.Width * chance.NextSingle(), area.Y + area.Height * chance.NextSingle());

    /// <summary>
    /// Without parameters, so that the repertoire can hold it as an Action.
    /// </summary>
    void TapAControl() => TapAControl(times: 1);

    void Drum() => TapAControl(times: chance.OneOf(2, 2, 3, 5));

    void TapAControl(int times)
    {
        // A control stays in only if a hit test at its centre returns the control itself, which
        // drops those that are covered there.
        var controls = SceneObject.FindAll<IPressHandler>().Cast<Component>().Select(control => control.Object)
            .Where(control => HeadlessGame.IsShown(control) && Input.HitTest(control.Rect.WorldCenter) == control)
            .GroupBy(KindOf).ToList();
        if (controls.Count == 0)
            return;
        // An untried kind weighs 1 and one tapped three times 0.25, so it is four times less
        // likely but never ruled out.
        var kind = chance.Weighted(controls, each => 1.0 / (1 + taps.GetValueOrDefault(each.Key)));
        taps[kind.Key] = taps.GetValueOrDefault(kind.Key) + 1;
        var target = chance.OneOf<SceneObject>([.. kind]);
        Note($"{target.Name} x{times}");
        // The point is fixed before the first tap, so the later ones land there even if that tap
        // moves or removes the target.
        var point = target.Rect.WorldCenter;
        for (int i = 0; i < times; i++)
            play.Tap(point);
    }

    /// <summary>The rows of a list count as one button, or a long list would take all the attention.</summary>
    static string KindOf(SceneObject control) => string.Concat($"{control.Parent?.Name}/{control.Name}".Where(char.IsLetter));

    void TapAnywhere() => play.Tap(Anywhere());

    void SwipeAWord()
    {
        if (!IsAtTheBoard || !play.TrySwipe(skip: chance.OneOf(0, 0, 1, 2)))
            TapAControl();
    }

    void SwipeAnExtraWord()
    {
        // The list pattern needs at least two tiles, as a drag needs two ends.
        if (IsAtTheBoard && play.ExtraWordOnTheBoard() is { } word && play.TilesOf(word) is [var first, .., var last])
            play.Drag(first.Rect.WorldCenter, last.Rect.WorldCenter, frames: 3);
        else
            TapAControl();
    }

    void DragOverTheBoard()
    {
        // "is var" always matches and only names the bounds; the test that decides is
        // IsAtTheBoard.
        if (IsAtTheBoard && play.Levels.gameController.gridHandler.Rect.WorldBounds is var board)
            play.Drag(Within(board), Within(board), frames: chance.Next(1, 5));
        else
            DragAnywhere();
    }

    void DragAnywhere() => play.Drag(Anywhere(), Anywhere(), frames: chance.Next(1, 5));

    /// <summary>Half a gesture, so that other things happen while the button is held.</summary>
    void MoveThePointer() =>
        play.Send(new(chance.OneOf(InputKind.PointerDown, InputKind.PointerMove, InputKind.PointerUp), Anywhere()));

    void TurnTheWheel() => play.Send(InputEvent.Wheel(Anywhere(), chance.Next(-30, 31)));

    void PressBack() => play.Press(Key.Back);

    void UseTheKeyboard()
    {
        play.Type(chance.OneOf("a", "<b>{0}", "ő🙂", new string('w', 300)));
        play.Press(chance.OneOf<Key>(Enum.GetValues<Key>()));
    }

    void Linger() => play.Wait(chance.OneOf(1, 1, 2, 6, 22), frameTime: 0.2);
}
