/*
 * Stripes of a game share two lists of free start heights, one for each direction. Spawned takes a
 * height out of its list, or dies at once if none is left. Step moves the stripe and gives the
 * height back when the end marker has left the area; OnDestroy does so for a stripe cut short.
 */
namespace Zorvane.Foundation.Effects;

/// <summary>A slanted stripe that crosses the area in a lane of its own: up from the right, or down from the left.</summary>
public sealed class PhaseCircleImage : EffectPiece
{
    static readonly PerGame<List<float>?> startingRightYs = new(), startingLeftYs = new();

    /// <summary>A child at the trailing end; the stripe is done once that has left the area.</summary>
    public required Rectangle endMarker;

    public float minWidth = 160, maxWidth = 420, minSpeed = 28, maxSpeed = 60, spacing = 110, leftYOffset = 30;

    bool isMoving, isLeft;
    float startY, speed;

    List<float> FreeLanes => isLeft ? startingLeftYs.Value ??= Lanes(leftYOffset) : startingRightYs.Value ??= Lanes(0);

    public override void Spawned()
    {
        Rect.Width = Chance.Range(minWidth, maxWidth);
        isLeft = Chance.Range(0, 2) == 0;
        Rect.Rotation = isLeft ? 135 : -45;
        if (FreeLanes.Count == 0)
        {
            Die();
            return;
        }
        startY = AnyOf(FreeLanes);
        FreeLanes.Remove(startY);
        Rect.Position = new(isLeft ? -Reach.X : Reach.X, startY);
        // The sign picks the direction: 40 moves the stripe by (-40, 40) a second, left and up,
        // and -40 moves it right and down.
        speed = Chance.Range(minSpeed, maxSpeed) * (isLeft ? -1 : 1);
        isMoving = true;
    }

    public override void Step(float seconds)
    {
        if (!isMoving)
            return;
        Rect.Position += new Vector2(-speed, speed) * seconds;
        var end = ParentRectT!.FromWorld(endMarker.WorldCenter) - ParentRectT.Bounds.Center;
        if (isLeft ? end.X > Reach.X || end.Y < -Reach.Y : end.X < -Reach.X || end.Y > Reach.Y)
        {
            LeaveLane();
            Die();
        }
    }

    protected override void OnDestroy() => LeaveLane();

    void LeaveLane()
    {
        // The flag also means that a lane is held, so a second call cannot add the same height
        // twice.
        if (isMoving)
            FreeLanes.Add(startY);
        isMoving = false;
    }

    List<float> Lanes(float offset)
    {
        // With no spacing the height would never grow, and the loop below would not end.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spacing);
        List<float> lanes = [];
        // With a spacing of 110, an offset of 30 and a reach of 300, the lanes are -30, -190 and
        // 190.
        for (int i = 0; 2 * spacing * i - offset is var y && y <= Reach.Y; i++)
        {
            if (i > 0)
                lanes.Add(-y);
            lanes.Add(y);
        }
        return lanes;
    }
}
