namespace Zorvane.Engine;

/// <summary>Keeps the list of fingers, for gestures. Presses and drags come from the pointer, not from here.</summary>
sealed class TouchTracker
{
    readonly List<Touch> touches = [];

    public IReadOnlyList<Touch> All => touches;

    public void BeginFrame()
    {
        touches.RemoveAll(touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Held };
    }

    public void Take(Touch touch)
    {
        int index = touches.FindLastIndex(known => known.Finger == touch.Finger && known.Phase != TouchPhase.Ended);
        if (index < 0)
            touches.Add(touch);
        else if (touch.Phase == TouchPhase.Held) // A move must not hide that the finger came down in this frame.
            touches[index] = touches[index] with { Position = touch.Position };
        else
            touches[index] = touch;
    }
}
