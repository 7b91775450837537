/*
 * Keeps one game's tweens and moves them on by the frame's time. Add puts a tween in, but only the
 * start of a Step takes tweens out; KillAll leaves the list as it is.
 */
namespace Zorvane.Engine;

/// <summary>Advances a game's tweens, once a frame.</summary>
sealed class TweenPlayer
{
    static readonly PerGame<TweenPlayer> current = new(() => new());

    readonly List<Tween> tweens = [];

    public static TweenPlayer Current => current.Value;

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Step()
    {
        // A sequence seeks its nested tweens itself, so they must not advance here too.
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsPlaying);
        // With the count fixed beforehand, a tween added during the loop waits for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(Time.Delta);
            }
            catch (Exception error)
            {
                tweens[i].Kill();
                Runtime.Report(error);
            }
        }
    }
}
