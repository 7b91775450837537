/*
 * The public methods build a step routine and pass it to Animate with the text it ends on. Animate
 * stops the label's earlier routine of that kind, then starts the new one, or sets the final text
 * at once when the label is inactive. Each kind has its own table, so different kinds can run
 * together on one label and write the same text.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Zorvane.Foundation;

// A label runs at most one animation of each kind: a new one stops the last where it is.
public static partial class ExtensionMethod
{
    /// <summary>
    /// The tables hold their keys weakly, so an entry does not keep its label alive.
    /// </summary>
    static readonly ConditionalWeakTable<Label, Routine> routinesFade = [], routinesString = [], routinesInt = [];

    /// <summary>Fades one text out and the other in.</summary>
    public static void FadeAnimateText(this Label label, string from, string to, float animationTime) =>
        Animate(routinesFade, label, CrossFade(label, from, to, animationTime / 2), to);

    /// <summary>Turns one text into the other a letter at a time, in random order.</summary>
    public static void AnimateStringText(this Label label, string from, string to, float animationTime)
    {
        // Both texts get the longer length, so that Respell can index either: "horse" to "cat"
        // ends as "cat" with two trailing spaces.
        string padded = to.PadRight(from.Length);
        Animate(routinesString, label, Respell(label, from.PadRight(to.Length).ToCharArray(), padded, animationTime), padded);
    }

    /// <summary>Counts from one number to the other.</summary>
    public static void AnimateIntText(this Label label, int from, int to, string prefix, string suffix, float animationTime)
    {
        Animate(routinesInt, label, Count(), Spell(to));

        string Spell(int value) => prefix + value.ToString(CultureInfo.InvariantCulture) + suffix;

        IEnumerator Count()
        {
            foreach (float progress in Progress(animationTime))
            {
                // The difference is taken as a double because it can overflow an int, as from
                // -2000000000 to 2000000000. Progress stops short of 1, so the exact end is set
                // after the loop.
                label.Text = Spell((int)(progress * ((double)to - from) + from));
                yield return null;
            }
            label.Text = Spell(to);
        }
    }

    static void Animate(ConditionalWeakTable<Label, Routine> routines, Label label, IEnumerator steps, string finalText)
    {
        if (routines.TryGetValue(label, out var running))
            running.Stop();
        if (label.Object.IsActiveInScene)
            routines.AddOrUpdate(label, label.StartRoutine(steps));
        else
            label.Text = finalText;
    }

    /// <summary>One value a frame, from 0 up to but not including 1.</summary>
    static IEnumerable<float> Progress(float seconds)
    {
        // With 1 second and frames of 0.25 this gives 0, 0.25, 0.5 and 0.75; a time of zero or
        // less gives a single 0.
        for (float progress = 0; progress < 1; progress += seconds > 0 ? Time.Delta / seconds : 1)
            yield return progress;
    }

    static IEnumerator CrossFade(Label label, string from, string to, float half)
    {
        // Only a group that this routine added is removed at the end; one that was there before
        // stays.
        bool addsGroup = label.Object.Get<FadingGroup>() is null;
        var group = label.Object.GetOrAdd<FadingGroup>();
        label.Text = from;
        foreach (float progress in Progress(half))
        {
            group.Alpha = 1 - progress;
            yield return null;
        }
        label.Text = to;
        foreach (float progress in Progress(half))
        {
            group.Alpha = progress;
            yield return null;
        }
        group.Alpha = 1;
        if (addsGroup)
            group.DestroyNow();
    }

    static IEnumerator Respell(Label label, char[] letters, string to, float seconds)
    {
        foreach (int position in Utilities.Randomize(Enumerable.Range(0, letters.Length).ToList(), -1))
        {
            letters[position] = to[position];
            label.Text = new(letters);
            yield return Wait.Seconds(seconds / letters.Length);
        }
        label.Text = to;
    }
}
