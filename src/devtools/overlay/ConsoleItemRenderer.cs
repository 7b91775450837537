/*
 * Shows one console entry as a row with a coloured marker, and reports presses by entry index.
 * ConsoleScroller reuses rows: RefreshData fills one and Clear blanks it without removing it, so
 * each must set whatever the other changed.
 */
namespace Zorvane.DevTools.Overlay;

/// <summary>One row of the console.</summary>
public sealed class ConsoleItemRenderer : Component, IPressHandler
{
    const int NoItem = -1;
    const float TwoLines = 74;

    Label _LogText = null!;
    Box _CodeImg = null!, _BackImg = null!;
    int _ItemIndex = NoItem;

    public Action<int>? _ClickCallback { get; set; }
    public bool _Initialized { get; set; }

    public void RefreshData(int index, Color backColor, ConsoleItem item)
    {
        _ItemIndex = index;
        _LogText.Text = item.Log;
        // Moves a tall text so that its top meets the top of the window. A height of 148 gives (74
        // - 148) / 2 = -37; a text of 74 or less stays centred at 0.
        _LogText.Rect.Y = Math.Min(0, TwoLines - _LogText.Rect.Height) / 2;
        _CodeImg.Color = item.LogType switch
        {
            LogType.Warning => new(1, 0.92156863f, 0.015686275f),
            LogType.Log => new(0, 1, 1),
            LogType.Exception => new(1, 0, 1),
            _ => new(1, 0, 0),
        };
        _BackImg.Color = backColor;
        // Undoes Clear, which hides both boxes.
        _CodeImg.Enabled = _BackImg.Enabled = true;
    }

    public void Clear()
    {
        (_ItemIndex, _LogText.Text) = (NoItem, "");
        _CodeImg.Enabled = _BackImg.Enabled = false;
    }

    /// <summary>
    /// A blank row still answers a press, and passes NoItem.
    /// </summary>
    public void OnClick(PointerEvent pointer) => _ClickCallback?.Invoke(_ItemIndex);

    protected override void Build()
    {
        _BackImg = Object.Add<Box>();
        _CodeImg = this.AddPane("Marker", Color.White).Sized(22).At(Anchor.Left, 36);
        // A long line is cut off after its first two; the whole of it is in the full-screen trace.
        var window = this.AddGroup("Window").Fill(68, 0, 24, 0).With(new Clip());
        window.Rect.SetAnchors(Anchor.Left, Anchor.Right);
        window.High(TwoLines);
        _LogText = window.AddLabel("Line", OverlayLook.Text with { Size = 30 }).Flowing();
        (_LogText.UsesTags, _LogText.ShrinksTo) = (false, 1);
    }
}
