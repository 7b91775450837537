/*
 * Shows one language in the popup and reports clicks to it. The selection lives in an animator
 * flag: SetSelected sets it, and the callback from Build paints the tile from flag and progress.
 */
using Zorvane.Foundation.Kit;

namespace Zorvane.UI.Settings;

/// <summary>One language of the language popup.</summary>
public sealed class UILanguageItem : Component
{
    const string SelectedFlag = "ON";

    LanguageTile tile = null!;
    Button button = null!;
    Animator animator = null!;
    Label text = null!;
    UILanguagePopup popup = null!;

    public string languageCode { get; private set; } = "";

    public void Setup(string code, string name, UILanguagePopup popup)
    {
        (languageCode, this.popup) = (code, popup);
        Object.Name = text.Text = name;
        tile.ShowFlag(code);
    }

    public void SetSelected(bool on) => animator.SetFlag(SelectedFlag, on);

    protected override void Build()
    {
        tile = new(this, textSize: 42);
        (button, text) = (tile.Slab, tile.Name);
        animator = Object.Add<Animator>().OnFlag(SelectedFlag, 0.2f, progress =>
        {
            // The callback may run before the field is assigned, and the tile then counts as
            // unlit.
            bool lit = animator?.GetFlag(SelectedFlag) ?? false;
            (tile.Slab.Color, text.Color) = lit ? (Palette.Orange, Color.White) : (Palette.Sand, Palette.Ink);
            // The tick stays active until progress is back at 0, so it shrinks before it vanishes.
            tile.Tick.SetActive(progress > 0).Rect.Scale = new(Curves.OutBack(progress));
        });
    }

    protected override void OnStart() => button.Clicked += () => popup.OnItemClicked(this);
}
