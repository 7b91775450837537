/*
 * Holds an on/off state and shows it through the knob's place, its colour and two fading labels.
 * Presses, drags and releases reach Follow, which either places the knob or flips the state
 * through SetToggle, and that notifies the listener before it moves the knob. While the knob is
 * held or sliding, OnFrame takes the look from its position; Rest sets the final look.
 */
namespace Zorvane.Foundation;

/// <summary>A switch whose knob slides to the side that is pressed.</summary>
public class ToggleSlider : UIWidget, IPressHandler, IDragHandler
{
    public bool defaultIsOn = true;

    /// <summary>The knob, anchored to the middle of the slide area, whose two ends are its resting places.</summary>
    public Rectangle handle = null!;

    public Rectangle handleSlideArea = null!;
    public float handleAnimSpeed = 0.15f;
    public bool handleFollowsMouse;
    public Graphic? handleColorGraphic;
    public Color handleOnColor = Color.White, handleOffColor = Color.White;
    public Graphic? onText, offText;

    Camera? canvasCamera;
    bool isHandleMoving, isHandleAnimating;

    /// <summary>
    /// Setting this directly neither notifies nor moves the knob; SetToggle does both.
    /// </summary>
    public bool IsOn { get; set; }
    public Action<bool>? OnValueChanged { get; set; }

    /// <summary>
    /// The knob's X runs from -Reach for off to Reach for on: a width of 100 gives -50 to 50.
    /// </summary>
    float Reach => handleSlideArea.Width / 2;

    public void Toggle() => SetToggle(!IsOn, true);

    public void SetToggle(bool on, bool animate)
    {
        IsOn = on;
        OnValueChanged?.Invoke(on);
        MoveHandle(animate);
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        // A refused press leaves this false, so the drags and the release after it do nothing.
        isHandleMoving = FadingGroup.AllowsInput(Object);
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (isHandleMoving)
            Follow(pointer);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!isHandleMoving)
            return;
        // Cleared before Follow, so that the release settles the switch instead of placing the
        // knob under the pointer.
        isHandleMoving = false;
        Follow(pointer);
    }

    protected override void OnStart()
    {
        canvasCamera = Utilities.GetCanvasCamera(Object);
        // The listener also hears this first value, provided it is set before the start.
        SetToggle(defaultIsOn, false);
    }

    protected override void OnFrame()
    {
        // An area without width would divide by zero. With a Reach of 50, X = 25 gives 75 / 100 =
        // 0.75.
        if ((isHandleMoving || isHandleAnimating) && Reach > 0)
            SetLook((handle.X + Reach) / (2 * Reach));
    }

    void Follow(PointerEvent pointer)
    {
        var point = canvasCamera?.ToWorld(pointer.Position) ?? pointer.Position;
        float x = Math.Clamp(handleSlideArea.FromWorld(point).X - handleSlideArea.Bounds.Center.X, -Reach, Reach);
        if (isHandleMoving && handleFollowsMouse)
            PlaceHandle(x);
        else if (x > 0 != IsOn)
            Toggle();
        else if (handleFollowsMouse)
            MoveHandle(animate: true);
    }

    void MoveHandle(bool animate)
    {
        float target = IsOn ? Reach : -Reach;
        if (animate && handleAnimSpeed > 0)
        {
            isHandleAnimating = true;
            UIAnimation.PositionX(handle, target, handleAnimSpeed).Eased(UIAnimation.Style.EaseOut).Then(_ => Rest()).Play();
            return;
        }
        PlaceHandle(target);
        Rest();
    }

    void PlaceHandle(float x)
    {
        // A slide still running would overwrite the new position at its next step.
        UIAnimation.GetAnimation(handle.Object, UIAnimation.Type.PositionX)?.Stop();
        handle.Position = new(x, 0);
    }

    void Rest()
    {
        isHandleAnimating = false;
        SetLook(IsOn ? 1 : 0);
    }

    void SetLook(float t)
    {
        t = Math.Clamp(t, 0, 1);
        handleColorGraphic?.Color = Color.Lerp(handleOffColor, handleOnColor, t);
        onText?.Alpha = t;
        offText?.Alpha = 1 - t;
    }
}
