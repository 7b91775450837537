namespace Zorvane.Tests.Engine;

/// <summary>An empty game with a canvas whose units are window pixels.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Root = Canvas.Create("Canvas").Object;

    protected HeadlessGame Game { get; } = new(new() { Width = 1080, Height = 1920 });

    protected SceneObject Root { get; }

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertAt(Area expected, IPlaceable actual)
    {
        var bounds = actual.Rect.WorldBounds;
        Assert.Equal(expected, new(Round(bounds.X), Round(bounds.Y), Round(bounds.Width), Round(bounds.Height)));

        static float Round(float value) => MathF.Round(value, 1);
    }

    /// <summary>A child of the canvas that covers this part of the window.</summary>
    protected SceneObject Place(float x, float y, float width, float height, string name = "Thing") =>
        Root.AddChild(name).Pivoted(Anchor.BottomLeft).Sized(width, height).At(Anchor.BottomLeft, x, y);

    /// <summary>Checks what was heard since the last check.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }
}
