/*
 * Tries the ready-made interface parts inside a real popup: a switch, a closable card and a button
 * with an icon. The constructor registers SamplePopup with a PopupManager, shows it and waits half
 * a second for it to open, so each test can click at once. Clicks go to positions on the canvas,
 * and results are read from the controls or from the manager.
 */
using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;
using Zorvane.Sandbox;

namespace Zorvane.Tests.Foundation;

public sealed class KitTests : IDisposable
{
    readonly HeadlessGame game = new(new() { Install = () => SandboxServices.Install() });
    readonly SamplePopup popup;

    public KitTests()
    {
        var canvas = Canvas.Create("Canvas");
        popup = canvas.AddGroup("Sample").Add<SamplePopup>();
        canvas.Object.Add(new PopupManager { popupInfos = [new("sample", popup)] }).Show("sample");
        game.Wait(0.5);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The switch starts on. A tap flips it wherever it lands, so tapping the right side turns it
    /// off, whereas a drag sets it to the side where it ends. Dragging left while it is off
    /// therefore changes nothing.
    /// </summary>
    [Fact]
    public void ASwitchFlipsOnAClickOnEitherSideAndFollowsADrag()
    {
        var bounds = popup.Music.Rect.WorldBounds;
        Vector2 left = new(bounds.X + 8, bounds.Center.Y), right = new(bounds.Max.X - 8, bounds.Center.Y);

        game.Tap(right);
        Assert.False(popup.Music.IsOn);
        game.Drag(right, left);
        Assert.False(popup.Music.IsOn);
        game.Drag(left, right);
        Assert.True(popup.Music.IsOn);
    }

    /// <summary>
    /// The click on the card comes first, since the other one closes the popup. It counts as closed
    /// at once, before any time has passed.
    /// </summary>
    [Fact]
    public void AClickBesideTheCardClosesThePopupAndOneOnItDoesNot()
    {
        game.Tap(game.Find("Text").Rect.WorldCenter);
        Assert.True(PopupManager.Instance.IsPopupShowing());
        game.Tap(new Vector2(5, 5));
        Assert.False(PopupManager.Instance.IsPopupShowing());
    }

    [Fact]
    public void ALongCaptionShrinksUntilItAndItsIconFitTheButton()
    {
        var button = popup.Support;
        button.Caption.Text = "Datenschutzeinstellungen für Werbung ändern";
        // The caption is fitted during a frame, so its size is checked only after this step.
        game.Step();

        Assert.False(button.Caption.Overflows);
        // Bounds are upright rectangles, so a part lies inside the button when its two opposite
        // corners do.
        Assert.All(button.Face.GetAllInChildren<Graphic>(), part =>
            Assert.True(button.Rect.WorldBounds.Contains(part.Rect.WorldBounds.Min)
                && button.Rect.WorldBounds.Contains(part.Rect.WorldBounds.Max)));
    }

    sealed class SamplePopup : Popup
    {
        /// <summary>
        /// Build assigns both controls, so they are null until the popup has been built.
        /// </summary>
        public Switch Music { get; private set; } = null!;
        public SlabButton Support { get; private set; } = null!;

        protected override void Build()
        {
            var frame = new PopupFrame(this).Titled(LocalizationKeyEnum.SETTINGS);
            frame.AddLabel("Text", TextLook.Body, LocalizationKeyEnum.LOGIN_DESCRIPTION).Flowing();
            Music = frame.AddSwitch("Music").KeepsWidth();
            Support = frame.AddButton("SupportButton", Palette.Blue).WithIcon("mail").WithText(LocalizationKeyEnum.SUPPORT);
        }
    }
}
