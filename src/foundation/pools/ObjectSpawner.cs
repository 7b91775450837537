namespace Zorvane.Foundation;

/// <summary>Sends out pooled copies of a template, which move about its rectangle, at a fixed interval.</summary>
public class ObjectSpawner : UIWidget
{
    const float HeadStartStep = 0.1f;

    public required Func<SpawnObject> spawnObjectTemplate;

    /// <summary>Seconds between spawns.</summary>
    public float spawnRate = 1;

    /// <summary>Seconds that are played through when it starts, so that the first frame is not an empty sky.</summary>
    public float headStart;

    protected ObjectPool spawnObjectPool = null!;

    float timer;

    protected override void OnStart()
    {
        spawnObjectPool = new(() => spawnObjectTemplate().Object, 0, Object, PoolBehaviour.FadingGroup);
        for (float played = 0; played < headStart; played += HeadStartStep)
        {
            CountDown(HeadStartStep);
            StepCopies(HeadStartStep);
        }
    }

    protected override void OnFrame() => CountDown(Time.Delta);

    protected virtual void SpawnObject() => spawnObjectPool.GetObject<SpawnObject>().Spawned();

    void CountDown(float seconds)
    {
        timer -= seconds;
        if (timer > 0)
            return;
        SpawnObject();
        timer = spawnRate;
    }

    void StepCopies(float seconds)
    {
        for (int i = 0; i < Object.Children.Count; i++)
        {
            // Backwards, because a tween that ends takes itself off the list.
            var parts = Object.Children[i].Components;
            for (int part = parts.Count - 1; part >= 0; part--)
                (parts.ElementAtOrDefault(part) as ISteppable)?.Step(seconds);
        }
    }
}
