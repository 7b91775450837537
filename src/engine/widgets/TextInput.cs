/*
 * Lets the player type into a label and shows a caret there. Typed text, the editing keys and the
 * Text property go through Edit, which cuts the insert to the length limit, updates the label and
 * the placeholder, moves the caret and only then raises Changed. While the field has the keyboard,
 * OnLateFrame blinks the caret and decides whether to give the keyboard up. Build makes the labels
 * and the caret, so it must run before text is set or the keyboard taken.
 */
using System.Globalization;

namespace Zorvane.Engine;

/// <summary>A field to type in. A click gives it the keyboard; a press elsewhere, or the back key, takes it away.</summary>
public class TextInput : Control, IKeyHandler
{
    const float BlinkPeriod = 1.06f;

    Box caret = null!;
    /// <summary>
    /// Counts chars of Text, not visible letters, from 0 to the text's length.
    /// </summary>
    int caretIndex;
    double blinkStart;
    long takenInFrame;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    public bool Multiline { get; init; }
    public int MaxLength { get; init; } = 1000;
    public Insets Padding { get; init; } = new(28, 22);

    /// <summary>Shows the text; style it as any label.</summary>
    public Label Label { get; private set; } = null!;

    /// <summary>Shows while the field is empty.</summary>
    public Label Placeholder { get; private set; } = null!;

    public bool HasKeyboard { get; private set; }

    public string Text
    {
        get => Label.Text;
        // Text set from code is cut to MaxLength as well, raises Changed if it differs, and leaves
        // the caret at its end.
        set => Edit(0, Text.Length, value);
    }

    bool IKeyHandler.TakesText => true;

    public override void OnClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            TakeKeyboard();
    }

    public void TakeKeyboard()
    {
        (HasKeyboard, takenInFrame) = (true, Time.FrameCount);
        Input.Capture(this);
        MoveCaret(Text.Length);
    }

    public void ReleaseKeyboard()
    {
        HasKeyboard = false;
        Input.Release(this);
        caret.Alpha = 0;
    }

    /// <summary>
    /// Other control characters are dropped, the carriage return among them: "a\r\nb" enters as
    /// "a\nb" in a field of many lines and as "ab" in one of a single line.
    /// </summary>
    void IKeyHandler.OnText(string text) => Edit(
        caretIndex, caretIndex, string.Concat(text.Where(letter => !char.IsControl(letter) || (letter == '\n' && Multiline))));

    void IKeyHandler.OnKey(Key key)
    {
        // Steps go by whole text elements, so that an emoji of two chars is passed or deleted at
        // once. At the start before is 0, and at the end after equals caretIndex, so Backspace and
        // Delete there replace an empty range with nothing.
        int before = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caretIndex);
        int after = caretIndex + StringInfo.GetNextTextElementLength(Text, caretIndex);
        switch (key)
        {
            case Key.Backspace: Edit(before, caretIndex, ""); break;
            case Key.Delete: Edit(caretIndex, after, ""); break;
            case Key.Left: MoveCaret(before); break;
            case Key.Right: MoveCaret(after); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Text.Length); break;
            case Key.Enter when Multiline: Edit(caretIndex, caretIndex, "\n"); break;
            case Key.Enter: Submitted?.Invoke(Text); break;
            case Key.Back: ReleaseKeyboard(); break;
        }
    }

    protected internal override void Build()
    {
        Object.Add<Clip>();
        Placeholder = AddLabel("Placeholder");
        Label = AddLabel("Text");
        // As a child of the text, the caret moves along when MoveCaret shifts the label.
        caret = Label.Object.AddChild("Caret").Add(new Box { Alpha = 0 });
    }

    protected internal override void OnLateFrame()
    {
        if (!HasKeyboard)
            return;
        // A quick click on a button that opens this field is pressed and released within the one frame.
        bool isPressed = Input.PointerWentDown && Time.FrameCount > takenInFrame;
        if (!AcceptsInput || (isPressed && !Rect.WorldBounds.Contains(Input.PointerPosition)))
            ReleaseKeyboard();
        else
            caret.Alpha = (Time.Unscaled - blinkStart) % BlinkPeriod < BlinkPeriod / 2 ? 1 : 0;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        ReleaseKeyboard();
    }

    /// <summary>
    /// Without tags, each index into Text is also a place in the shown text, as PlaceOf needs.
    /// ShrinksTo of 1 keeps the letters at one size; text that is too long is shifted instead.
    /// </summary>
    Label AddLabel(string name) => Object.AddChild(name).Fill(Padding.Left, Padding.Top, Padding.Right, Padding.Bottom).Add(
        new Label { UsesTags = false, Wraps = Multiline, ShrinksTo = 1, Alignment = Multiline ? Anchor.TopLeft : Anchor.Left });

    void Edit(int start, int end, string insert)
    {
        // The replaced stretch frees its own room: with a limit of 10 and 9 letters, replacing 2
        // leaves room for 10 - 9 + 2 = 3. If the cut would fall inside a surrogate pair, the lone
        // first half is dropped too.
        int room = Math.Min(insert.Length, MaxLength - Text.Length + end - start);
        insert = insert[..(room > 0 && char.IsHighSurrogate(insert[room - 1]) ? room - 1 : room)];
        string before = Text;
        Label.Text = before[..start] + insert + before[end..];
        Placeholder.Enabled = Text.Length == 0;
        MoveCaret(start + insert.Length);
        // Comes last, so that a listener finds the caret and placeholder up to date and may set
        // Text itself.
        if (Text != before)
            Changed?.Invoke(Text);
    }

    void MoveCaret(int index)
    {
        (caretIndex, blinkStart) = (index, Time.Unscaled);
        var place = Label.PlaceOf(index);
        // Takes the label's colour but keeps the caret's own alpha, so that setting text in a
        // field without the keyboard does not make the caret appear.
        caret.Sized(4, Label.FontSize * 1.1f).Color = Label.Color.WithAlpha(caret.Alpha);
        caret.Rect.LocalPosition = place;

        // Text that has outgrown the field is moved so that the caret stays in sight.
        var room = Label.Rect.Bounds;
        // Worked out afresh from the unshifted place each time, so the text slides back when it
        // gets shorter. With the right edge at 200 and the caret at 230, the text moves 30 to the
        // left; a caret too near the bottom moves it up.
        var shift = new Vector2(Math.Min(0, room.Max.X - place.X), Math.Max(0, room.Y + Label.FontSize / 2 - place.Y));
        Label.Rect.Position = new Vector2(Padding.Left - Padding.Right, Padding.Bottom - Padding.Top) / 2 + shift;
    }
}
