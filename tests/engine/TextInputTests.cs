/*
 * Drives a TextInput with taps, key presses and typed text, and checks its content, its hold on
 * the keyboard and the place of its caret. Each test places a field, then taps it, since the tap
 * is what makes it take text. Later input goes through Game, and the results are read from the
 * field or from Input.
 */
namespace Zorvane.Tests.Engine;

public sealed class TextInputTests : EngineTest
{
    /// <summary>
    /// With a limit of 8, "1234567" leaves one place; the emoji takes two UTF-16 units and is
    /// dropped whole. Then 8 fits, 9 does not, and the 0 typed at Home finds the field full.
    /// </summary>
    [Theory]
    [InlineData("cat|Left|Left|o|End|s", "coats")]
    [InlineData("cat|Home|Backspace|Delete|End|Right|Delete", "at")]
    [InlineData("ae\u0301😀|Backspace|Backspace", "a")]
    [InlineData("a\r\nb\t|Enter", "ab")]
    [InlineData("1234567😀|89|Home|0", "12345678")]
    [InlineData("<b>x</b>", "<b>x</b>")]
    public void TypingEditsWholeLettersWithinTheLimit(string strokes, string expected)
    {
        var field = Place(0, 0, 600, 100).Add(new TextInput { MaxLength = 8 });
        Game.Tap(field);

        foreach (string stroke in strokes.Split('|'))
            Game.Send(IsKey(stroke) ? InputEvent.Pressed(Enum.Parse<Key>(stroke)) : InputEvent.Typed(stroke));

        Assert.Equal(expected, field.Text);

        // Enum.Parse also accepts numbers, so without this check of the names "89" would be sent
        // as a key instead of as text.
        static bool IsKey(string stroke) => Enum.GetNames<Key>().Contains(stroke);
    }

    [Fact]
    public void AFieldKeepsTheKeysFromTheGameUntilItIsLeft()
    {
        var field = Place(0, 0, 600, 100).Add<TextInput>();
        // Deactivating the field has to come last, because each round starts by tapping it again.
        Action[] waysOut = [() => Game.Press(Key.Back), () => Game.Tap(new Vector2(900)), () => field.Object.SetActive(false)];
        foreach (var leave in waysOut)
        {
            Game.Tap(field);
            Assert.True(Input.WantsText);
            leave();
            Assert.Equal((false, false), (Input.WantsText, Input.WasPressed(Key.Back)));
        }

        Game.Press(Key.Back);
        Assert.True(Input.WasPressed(Key.Back));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCaretStaysInSightAllThroughALongText(bool multiline)
    {
        var field = Place(0, 0, 300, 200).Add(new TextInput { Multiline = multiline });
        Game.Tap(field);
        Game.Type("A rather long-winded  note\n\nwith averyveryverylongword in it ");

        // The caret starts behind the last character, and moving it leaves the text alone, so one
        // Left for each character walks back through the whole text.
        foreach (char _ in field.Text)
        {
            Assert.True(field.Rect.WorldBounds.Contains(field.Object.Find("Caret")!.Rect.WorldCenter));
            Game.Press(Key.Left);
        }
    }
}
