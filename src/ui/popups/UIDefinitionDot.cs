/*
 * Draws a page dot as two panes in one place, of which SetStatus shows exactly one.
 */
using Zorvane.Foundation.Kit;

namespace Zorvane.UI.Popups;

/// <summary>One page dot of the dictionary.</summary>
public sealed class UIDefinitionDot : Component
{
    public const float Size = 28;

    SceneObject onObject = null!, offObject = null!;

    public void SetStatus(bool on)
    {
        onObject.SetActive(on);
        offObject.SetActive(!on);
    }

    protected override void Build()
    {
        this.Sized(Size);
        onObject = this.AddPane("On", Palette.Orange).Fill().Object;
        // Inset by 4 on each side, so it measures 20 against the lit dot's 28.
        offObject = this.AddPane("Off", Palette.CreamEdge).Fill(4).Object;
    }
}
