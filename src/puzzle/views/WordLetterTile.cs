using System.Collections;
using Zorvane.Foundation;
using Zorvane.Foundation.Kit;

namespace Zorvane.Puzzle.Views;

/// <summary>One letter's place in the word list: empty, hinted with a bare letter, or filled with a tile.</summary>
public sealed class WordLetterTile : LetterTile
{
    /// <summary>How long a found letter takes to show; a letter that flies here should take as long.</summary>
    public const float fadeAnimDuration = 0.45f;

    /// <summary>The pause between the letters of a found word.</summary>
    public const float startDelay = 0.05f;

    const float Size = 100;
    const float hintAnimDuration = 0.5f;
    const float LandingScale = 1.15f, LandingSeconds = 0.16f;

    static readonly Color Vacant = Color.White.WithAlpha(0.3f);

    public float hintPulseScale = 1;

    SceneObject blankTileObj = null!;
    Box placeholder = null!;
    FadingGroup bkgFade = null!, letterFade = null!;
    bool shownAsHint;

    public static SceneObject Template() => new SceneObject("Slot").Add(new WordLetterTile { hintPulseScale = 1.6f }).Object;

    public override void Setup(char letter)
    {
        StopAnimations();
        base.Setup(letter);
        shownAsHint = false;
        placeholder.Color = Vacant;
        bkgFade.Alpha = letterFade.Alpha = 1;
        letterText.Rect.Scale = Vector2.One;
        letterText.Color = Palette.Ink;
        letterText.Object.SetActive(true);
        bkgImage.Object.SetActive(true);
    }

    public override void SetBlank()
    {
        base.SetBlank();
        blankTileObj.SetActive(true);
    }

    public override void SetShown()
    {
        base.SetShown();
        blankTileObj.SetActive(false);
    }

    public void ShowAsHint(bool animate)
    {
        letterTileObj.SetActive(true);
        bkgImage.Object.SetActive(false);
        // In the colour of the hint's button, so that the eye finds what was paid for.
        (placeholder.Color, letterText.Color) = (Palette.Violet, Color.White);
        if (animate)
            StartRoutine(AnimateHint());
        shownAsHint = true;
    }

    /// <summary>Fills the place, later the further along its word it is.</summary>
    public void Show(int index)
    {
        letterTileObj.SetActive(true);
        bkgImage.Object.SetActive(true);
        letterText.Object.SetActive(shownAsHint);

        var fade = UIAnimation.Alpha(bkgImage.Object, 0, 1, fadeAnimDuration);
        fade.startDelay = startDelay * index;
        fade.Then(_ => Land()).PlayAtOnce();
    }

    protected override void Build()
    {
        blankTileObj = Object.AddChild("Blank").Fill(Size * 0.03f);
        placeholder = blankTileObj.Add(new Box { Color = Vacant, Radius = Size * 0.2f });
        BuildBody(Size);
        (bkgImage.Color, bkgImage.EdgeColor) = (Palette.Cream, Palette.CreamEdge);
        (bkgFade, letterFade) = (bkgImage.Object.Add(new FadingGroup()), letterText.Object.Add(new FadingGroup()));
    }

    void Land()
    {
        SetShown();
        letterText.Color = Palette.Ink;
        letterText.Object.SetActive(true);
        Pulse(Rect.Scale, 1, LandingScale, LandingSeconds);
    }

    IEnumerator AnimateHint()
    {
        const float half = hintAnimDuration / 2;
        letterFade.Alpha = 0;
        UIAnimation.Alpha(letterText.Object, 0, 1, half).Play();
        ScaleLetter(hintPulseScale, half);
        yield return Wait.Seconds(half);
        ScaleLetter(1, half);
    }

    void ScaleLetter(float scale, float seconds)
    {
        UIAnimation.ScaleX(letterText.Rect, scale, seconds).Play();
        UIAnimation.ScaleY(letterText.Rect, scale, seconds).Play();
    }
}
