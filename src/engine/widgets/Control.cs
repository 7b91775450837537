namespace Zorvane.Engine;

/// <summary>Something the player operates. It has no look of its own: whoever draws it follows its state.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    bool isPressed, isHovered;

    public event Action<ControlState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ControlState State { get; private set; }

    /// <summary>False when the control, or a fading group above it, is switched off.</summary>
    public bool AcceptsInput => IsRunning && Interactable && FadingGroup.AllowsInput(Object);

    public virtual void OnPointerDown(PointerEvent pointer) => Track(AcceptsInput, isHovered);

    public virtual void OnPointerUp(PointerEvent pointer) => Track(false, isHovered);

    public virtual void OnClick(PointerEvent pointer) { }

    void IHoverHandler.OnHover(bool isOver) => Track(isPressed, isOver && AcceptsInput);

    protected internal override void OnDisable() => Track(false, false);

    void Track(bool pressed, bool hovered)
    {
        (isPressed, isHovered) = (pressed, hovered);
        RefreshState();
    }

    void RefreshState()
    {
        var state = !Interactable ? ControlState.Disabled
            : !isHovered ? ControlState.Normal
            : isPressed ? ControlState.Pressed
            : ControlState.Hovered;
        if (state == State)
            return;
        State = state;
        StateChanged?.Invoke(state);
    }
}
