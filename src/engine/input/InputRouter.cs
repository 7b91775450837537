/*
 * Queues posted input and plays it out in Dispatch, which passes it on to the pointer tracker, the
 * touch list or the last key holder. The pressed keys and the two pointer flags are cleared before
 * the queue is read. They also steer the loop, which can leave events queued for the next call.
 */
namespace Zorvane.Engine;

/// <summary>Hands the input that a host has posted to the scene, at the start of a frame.</summary>
sealed class InputRouter
{
    readonly Queue<InputEvent> posted = new();

    public PointerTracker Pointer { get; } = new();
    public TouchTracker Touches { get; } = new();
    public List<Key> PressedKeys { get; } = [];
    /// <summary>
    /// Works as a stack: the last entry gets the keys, and removing it hands them back to the one
    /// before.
    /// </summary>
    public List<IKeyHandler> KeyHolders { get; } = [];
    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }

    public void Post(InputEvent input) => posted.Enqueue(input);

    public void Dispatch()
    {
        PressedKeys.Clear();
        Touches.BeginFrame();
        PointerWentDown = PointerWentUp = false;
        // A release or a key may change what is on the screen, so whatever follows it waits for the next frame.
        while (!PointerWentUp && PressedKeys.Count == 0 && posted.TryDequeue(out var input))
        {
            // A handler that throws costs only its own event; the loop goes on with the next.
            try
            {
                Dispatch(input);
            }
            catch (Exception error)
            {
                Runtime.Report(error);
            }
        }
    }

    void Dispatch(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown or InputKind.PointerDownAgain:
                PointerWentDown = true;
                Pointer.Press(input.Position, isSecond: input.Kind == InputKind.PointerDownAgain);
                break;
            case InputKind.PointerMove:
                Pointer.Move(input.Position);
                break;
            case InputKind.PointerUp:
                // Read before Release clears IsDown. An up without a press leaves the flag false
                // and does not end the loop.
                PointerWentUp = Pointer.IsDown;
                // Brings the drag and Position to the release point, where Release then tests for
                // a click.
                Pointer.Move(input.Position);
                Pointer.Release(clicks: true);
                break;
            case InputKind.PointerCancel:
                PointerWentUp = Pointer.IsDown;
                Pointer.Release(clicks: false);
                break;
            case InputKind.Wheel:
                Pointer.Wheel(input.Position, input.Notches);
                break;
            case InputKind.Touch:
                Touches.Take(input.Touch);
                break;
            // A key taken by a holder stays out of PressedKeys, so it does not end the loop.
            case InputKind.Key when KeyHolders is [.., var holder]:
                holder.OnKey(input.Key);
                break;
            case InputKind.Key:
                PressedKeys.Add(input.Key);
                break;
            case InputKind.Text when KeyHolders is [.., var holder]:
                holder.OnText(input.Text);
                break;
        }
    }
}
