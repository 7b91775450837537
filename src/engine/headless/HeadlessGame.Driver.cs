namespace Zorvane.Engine;

public partial class HeadlessGame
{
    /// <summary>Whether the object is active, not faded out and with its centre in the window.</summary>
    public static bool IsShown(SceneObject target)
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            if (node.FadingGroup is { Alpha: < 0.01f })
                return false;
        }
        return target.IsActiveInScene && new Area(0, 0, Display.Width, Display.Height).Contains(target.Rect.WorldCenter);
    }

    /// <summary>Whether a press at the object's centre would reach it.</summary>
    public static bool IsReachable(SceneObject target) =>
        IsShown(target) && Input.HitTest(target.Rect.WorldCenter) is { } hit && (hit.IsWithin(target) || target.IsWithin(hit));

    /// <summary>The shown objects of this name. "Row 3/BuyButton" finds a BuyButton anywhere below a Row 3.</summary>
    public IEnumerable<SceneObject> FindShown(string path)
    {
        Runtime.MakeCurrent();
        IEnumerable<SceneObject> found = SceneObject.Roots;
        foreach (string name in path.Split('/'))
            found = found.SelectMany(each => each.SelfAndBelow()).Where(each => each.Name == name);
        return found.Where(IsShown);
    }

    public bool Shows(string path) => FindShown(path).Any();

    /// <summary>The shown object of this name, one that the pointer can reach if there is one.</summary>
    public SceneObject Find(string path) =>
        FindShown(path).OrderByDescending(IsReachable).FirstOrDefault() ?? throw new GameFaultException($"No {path} is shown.");

    /// <summary>The text of every label that is shown.</summary>
    public List<string> Texts()
    {
        Runtime.MakeCurrent();
        var shown = SceneObject.FindAll<Label>().Where(label => label.Text != "" && IsShown(label.Object));
        return [.. shown.Select(label => label.Text)];
    }

    public void Tap(string path) => Tap(Find(path));

    /// <summary>Clicks at the centre; fails when the target is hidden, covered or off the screen.</summary>
    public void Tap(IPlaceable target)
    {
        Runtime.MakeCurrent();
        var point = target.Rect.WorldCenter;
        if (!IsReachable(target.Rect.Object))
            throw new GameFaultException($"{target.Rect.Object} cannot be tapped; at its centre is {Input.HitTest(point)}.");
        Tap(point);
    }

    public void Tap(Vector2 point)
    {
        Send(InputEvent.Down(point));
        Send(InputEvent.Up(point));
    }

    /// <summary>Presses, moves in a straight line over some frames, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Send(InputEvent.Down(from));
        for (int i = 1; i <= frames; i++)
            Send(InputEvent.Move(Vector2.Lerp(from, to, (float)i / frames)));
        Send(InputEvent.Up(to));
    }

    public void Wheel(IPlaceable over, float notches) => Send(InputEvent.Wheel(over.Rect.WorldCenter, notches));

    public void Press(Key key) => Send(InputEvent.Pressed(key));

    public void Type(string text) => Send(InputEvent.Typed(text));

    /// <summary>Posts one event and runs the frame that takes it.</summary>
    public void Send(InputEvent input)
    {
        Runtime.Post(input);
        Step();
    }

    public void Resize(int width, int height, Area? safeArea = null)
    {
        Runtime.MakeCurrent();
        Display.Resize(width, height, safeArea);
        Step();
    }
}
