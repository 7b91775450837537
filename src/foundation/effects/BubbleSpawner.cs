namespace Zorvane.Foundation.Effects;

/// <summary>Lets bubbles go in small groups from just below its area.</summary>
public sealed class BubbleSpawner : ObjectSpawner
{
    /// <summary>A group is always smaller than the maximum.</summary>
    public int minBubbleGroupSize = 2, maxBubbleGroupSize = 5;

    public float minBubbleOffset = 30, maxBubbleOffset = 110;

    protected override void SpawnObject()
    {
        int count = Chance.Range(minBubbleGroupSize, maxBubbleGroupSize);
        var centre = new Vector2(EffectPiece.Within(Rect.Width / 2), -Rect.Height / 2 - 2 * maxBubbleOffset);
        for (int i = 0; i < count; i++)
        {
            var bubble = spawnObjectPool.GetObject<SpawnObject>();
            bubble.Rect.Position = centre + Chance.Range(minBubbleOffset, maxBubbleOffset) * EffectPiece.AnyDirection();
            bubble.Spawned();
        }
    }
}
