/*
 * Shows the share of extra words found towards the target as a ring. OnCreate sets the ring
 * without animation and subscribes to a static event, which OnDestroy must undo. Each word found
 * makes AnimateRing set the start, goal and timer that OnFrame then plays out.
 */
namespace Zorvane.App.Play;

/// <summary>A star in a ring that fills as the next extra-word reward comes nearer.</summary>
public sealed partial class ExtraWordsButton : UIWidget
{
    public float ringAnimDuration = 0.5f;
    public int pulseAmount = 2;
    public float pulseForce = 1.15f, pulseAnimDuration = 0.1f;

    float currentPercent, prevPercent, timer;
    bool isAnimating;

    public float GetCurrentPercentage()
    {
        var (progress, target) = GameManager.Instance.ExtraWordProgress;
        // The cast keeps the fraction: 3 of 10 gives 0.3, where whole-number division would give
        // 0.
        return target == 0 ? 0 : (float)progress / target;
    }

    /// <summary>Runs before the count starts again, so the ring closes on the word that earns it.</summary>
    public void ExtraWordFound(string word) => AnimateRing();

    public void Pulse() => Pulse(Vector2.One, pulseAmount, pulseForce, pulseAnimDuration);

    protected override void OnCreate()
    {
        progressRing.Amount = currentPercent = GetCurrentPercentage();
        GameManager.OnExtraWordFound += ExtraWordFound;
    }

    protected override void OnFrame()
    {
        if (!isAnimating)
            return;
        timer += Time.Delta;
        isAnimating = timer < ringAnimDuration;
        progressRing.Amount = isAnimating ? float.Lerp(prevPercent, currentPercent, timer / ringAnimDuration) : currentPercent;
        // A full ring empties in a second run: it closes at 10 of 10, and if the count by then
        // reads 0 of 10, it goes from 1 back to 0.
        if (!isAnimating && currentPercent == 1 && GetCurrentPercentage() < 1)
            AnimateRing();
    }

    protected override void OnDestroy() => GameManager.OnExtraWordFound -= ExtraWordFound;

    void AnimateRing()
    {
        (prevPercent, currentPercent) = (currentPercent, Math.Clamp(GetCurrentPercentage(), 0, 1));
        (isAnimating, timer) = (true, 0);
    }
}
