/*
 * Tells a click from a drag by how far the pointer strays from where it was pressed. The base
 * slider's press is held back until that distance is passed, and the release then either ends the
 * drag or toggles.
 */
using Zorvane.Foundation.Frame;

namespace Zorvane.Foundation.Kit;

/// <summary>The game's on/off switch. Its knob can be dragged, and a click anywhere on it flips it.</summary>
public sealed class Switch : ToggleSlider
{
    const float KnobMargin = 9, ClickSlack = 12;

    bool isDragged;

    public override void OnPointerDown(PointerEvent pointer) => isDragged = false;

    public override void OnDrag(PointerEvent pointer)
    {
        if (!isDragged && Vector2.Distance(pointer.Position, pointer.PressPosition) > ClickSlack * Canvas.ScaleFactor)
        {
            isDragged = true;
            base.OnPointerDown(pointer);
        }
        base.OnDrag(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        // Taken before the release can change the state, so a drag that ends in the same state
        // makes no sound.
        bool wasOn = IsOn;
        if (isDragged)
            base.OnPointerUp(pointer);
        else if (FadingGroup.AllowsInput(Object))
            Toggle();
        if (IsOn != wasOn)
            ButtonSound.PlayClick();
    }

    protected override void Build()
    {
        float side = Rect.Height;
        handleColorGraphic = Object.Add(new Box { Radius = Box.Round });
        (handleOnColor, handleOffColor, handleFollowsMouse) = (Palette.Green, Palette.CreamEdge, true);
        // Inset by half the height: a 176 by 88 switch leaves a track 88 wide.
        handleSlideArea = this.AddGroup("Track").Fill(side / 2, 0, side / 2, 0).Rect;
        handle = handleSlideArea.Object.AddPane("Knob", Color.White).Sized(side - 2 * KnobMargin).Rect;
    }
}
