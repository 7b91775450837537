/*
 * Writes the facts from SystemFacts into one scrolling label as tagged text. Build makes the label
 * and turns tags on, without which the colour and size marks would show as plain text. OnStart
 * then composes the whole page and assigns it in one go.
 */
using System.Text;

namespace Zorvane.DevTools.Overlay;

/// <summary>A page of facts about the machine and the running game.</summary>
public sealed class SystemTab : DiagnosticTab
{
    static readonly Color _TitleColor = Palette.Gold, _ItemTitleColor = Palette.Grey, _ItemColor = Palette.Cream;

    Label _InfoText = null!;

    protected override void Build()
    {
        _InfoText = this.AddPane("Well", OverlayLook.Well, OverlayLook.Radius).Fill().AddScrollingText("Info", OverlayLook.Text);
        (_InfoText.UsesTags, _InfoText.TabStop) = (true, 380);
    }

    protected override void OnStart()
    {
        string titleColor = ColorHelper.ColorToHex(_TitleColor);
        string labelColor = ColorHelper.ColorToHex(_ItemTitleColor), valueColor = ColorHelper.ColorToHex(_ItemColor);
        var text = new StringBuilder();
        foreach (var (title, rows) in SystemFacts.Gather())
        {
            // The blank line goes before each section but the first, which the still empty builder
            // gives away.
            text.Append(text.Length > 0 ? "\n\n" : "").Append($"<color=#{titleColor}><size=50>{title}:</size></color>\n\n");
            foreach (var row in rows)
            {
                // A row such as "DPI:" with 4 tabs becomes the grey label, four tab characters and
                // the value in its own colour, then a line break.
                text.Append($"<color=#{labelColor}>{row.Label}</color>").Append('\t', row.Tabs);
                text.Append($"<color=#{valueColor}>{row.Text}</color>\n");
            }
        }
        _InfoText.Text = text.ToString();
    }
}
