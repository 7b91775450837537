using Zorvane.Foundation.Kit;

namespace Zorvane.UI.Tutorial;

/// <summary>The tutorial's glove, pointing up at its object's place.</summary>
sealed class Hand : Component
{
    const float TapReach = 36, TapsPerSecond = 1.1f;
    static readonly Vector2 fingertip = new(0.3f, 0.95f);

    Rectangle glove = null!;

    /// <summary>How far short of the place the fingertip stays.</summary>
    public float Gap { get; init; }

    public bool Taps { get; init; }

    protected override void Build()
    {
        Object.Add(new DrawLayer { Order = Layers.TutorialHand });
        glove = this.AddPicture("items/hand", 220).Pivoted(fingertip).At(Anchor.Center, y: -Gap).Rect;
    }

    protected override void OnFrame()
    {
        if (Taps)
            glove.Y = -Gap - TapReach * Math.Abs((float)double.SinPi(Time.Now * TapsPerSecond));
    }
}
