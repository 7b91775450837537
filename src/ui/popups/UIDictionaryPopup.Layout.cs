/*
 * Lays out the dictionary card: the word between two arrows, a well with the scrolling definition,
 * a strip of dots and a footer for reports. Build stores the parts in fields that the other half
 * of the class fills and switches. The spinner and the offline note lie in the same well as the
 * text, so that half has to clear one before showing the other.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;

namespace Zorvane.UI.Popups;

public sealed partial class UIDictionaryPopup
{
    const float DotGap = 12, DotRoom = PopupFrame.CardWidth - 2 * PopupFrame.SideMargin;

    static SceneObject dotTemplate() => new SceneObject("Dot").With(new UIDefinitionDot());

    protected override void Build()
    {
        var frame = AddFrame();
        frame.Title.Localized("DICTIONARY");

        var header = frame.AddRow("Header", 20).High(112);
        previousButton = header.AddRoundButton("PreviousButton", "back", 104, Palette.Blue);
        titleText = header.AddLabel("Word", TextLook.Heading with { Size = 78 }).At(Anchor.Center).High(112).Grows();
        // The word is shown as it stands, whereas the definition text below keeps its tags.
        titleText.UsesTags = false;
        nextButton = header.AddRoundButton("NextButton", "forward", 104, Palette.Blue);

        var page = frame.AddWell("Page", 460);
        scroll = page.AddList("Definitions", 0, new(40, 12)).Fill(0, 22, 0, 22);
        contentText = scroll.Content.AddLabel("Text", TextLook.Body with { Size = 48, Alignment = Anchor.TopLeft }).Flowing();
        var spinner = page.AddPicture("items/spinner", 120).At(Anchor.Center, y: 20);
        spinner.Color = Palette.Orange;
        loadingElement = spinner.Object;
        offlineNote = page.AddLabel("OfflineNote", TextLook.Body with { Size = 40, Color = Palette.SoftInk })
            .Localized("NO_CONNECTION").AlongBottom(110, gap: 80, margin: 40).Object;

        // The row sits inside a strip of fixed height, so scaling the dots does not move what lies
        // below.
        dotContainer = frame.AddGroup("DotStrip").High(UIDefinitionDot.Size).AddRow("Dots", DotGap).Object;

        // The strip keeps its place while the button is hidden, so that the arrows do not move under the pointer.
        reportErrorContainer = frame.AddGroup("Footer").High(100).AddGroup("ReportError");
        reportErrorButton = reportErrorContainer.AddButton("ReportErrorButton", Palette.Sand, radius: 32).Sized(560, 100)
            .WithIcon("flag", 44, Palette.SoftInk)
            .WithText(LocalizationKeyEnum.REPORT_ISSUE, TextLook.Amount with { Color = Palette.SoftInk });
    }

    /// <summary>
    /// Shrinks the row to fit but never enlarges it. A dot with its gap takes 40, so 30 dots need
    /// 1200; were there room for 900, the scale would be 0.75. Max keeps the divisor above zero
    /// when there are no dots.
    /// </summary>
    void FitDots() =>
        dotContainer.Rect.Scale = new(Math.Min(1, DotRoom / Math.Max(1, dots.Count * (UIDefinitionDot.Size + DotGap))));
}
