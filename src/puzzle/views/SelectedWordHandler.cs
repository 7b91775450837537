/*
 * Shows the selected letters in a pill sized to fit them, then fades it out, with or without a
 * shake. SetSelectedLetters begins with Clear, so that a shake or fade left from the last word
 * cannot move or hide the new one. The pill is hidden by its alpha alone and its object stays
 * active.
 */
using System.Collections;
using Zorvane.Foundation;
using Zorvane.Foundation.Kit;

namespace Zorvane.Puzzle.Views;

/// <summary>The pill that spells out the selection while the finger covers the tiles.</summary>
public sealed class SelectedWordHandler : Component
{
    const float PillHeight = 104, PillPadding = 44;

    public float shakeForce = 10, shakeAmount = 3, shakeAnimDuration = 0.5f, fadeAnimDuration = 0.5f;

    FadingGroup container = null!;
    Label selectedLettersText = null!;

    public void Initialize()
    {
        container.Alpha = 0;
        container.Object.SetActive(true);
    }

    /// <summary>Shows the letters; with none, the pill goes.</summary>
    public void SetSelectedLetters(string selectedLetters)
    {
        Clear();
        container.Alpha = selectedLetters.Length > 0 ? 1 : 0;
        // A shake cut short by Clear leaves the pill off its centre.
        container.Rect.Position = Vector2.Zero;

        // A low rectangle shrinks the pill and its letters together: at a height of 80 the font
        // size is 48.
        float height = Math.Min(PillHeight, Rect.Height);
        selectedLettersText.FontSize = height * 0.6f;
        selectedLettersText.Text = selectedLetters;
        // The text is measured only after its font size and letters are set; a text 200 wide makes
        // a pill of 288.
        container.Sized(selectedLettersText.TextSize.X + 2 * PillPadding, height);
    }

    public void FadeOut() => UIAnimation.Alpha(container.Object, 0, fadeAnimDuration).Play();

    public void ShakeAndFadeOut() => StartRoutine(ShakeThenFade());

    public void Clear()
    {
        // The routine stops first, as it would otherwise start further swings and the fade.
        StopAllRoutines();
        UIAnimation.DestroyAllAnimations(container.Object);
        container.Alpha = 0;
    }

    protected override void Build()
    {
        container = Object.AddChild("Pill").Add(new FadingGroup { Alpha = 0, BlocksPointer = false });
        container.Object.Add(new Box { Color = Palette.Orange, Radius = Box.Round });
        selectedLettersText = container.Object.AddChild("Letters").Add(new Label { FitsWidth = true, UsesTags = false });
    }

    IEnumerator ShakeThenFade()
    {
        // With the defaults the pill swings to -10, 10 and -10, then back to 0, so four swings of
        // half a second pass before the fade.
        for (int stroke = 0; stroke < shakeAmount; stroke++)
            yield return Swing(stroke % 2 == 0 ? -shakeForce : shakeForce);
        yield return Swing(0);
        FadeOut();
    }

    Wait Swing(float x)
    {
        UIAnimation.PositionX(container.Rect, x, shakeAnimDuration).Play();
        return Wait.Seconds(shakeAnimDuration);
    }
}
