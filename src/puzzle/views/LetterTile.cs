using Zorvane.Foundation;

namespace Zorvane.Puzzle.Views;

/// <summary>A slab with one letter on it: a tile of the board or a slot of the word list.</summary>
public abstract class LetterTile : UIWidget
{
    protected SceneObject letterTileObj = null!;
    protected Label letterText = null!;
    protected Box bkgImage = null!;

    public Label LetterText => letterText;

    public virtual void Setup(char letter)
    {
        letterText.Text = letter == '\0' ? "" : letter.ToString();
        if (letter == '\0')
            SetBlank();
        else
            SetShown();
    }

    public virtual void SetBlank() => letterTileObj.SetActive(false);

    public virtual void SetShown() => letterTileObj.SetActive(true);

    /// <summary>The even scale at which the tile fills a square of this side.</summary>
    public Vector2 ScaleFor(float size) => new(Math.Min(size / Rect.Width, size / Rect.Height));

    /// <summary>Makes the slab and its letter. All tiles share these proportions, so a letter can fly between them.</summary>
    protected void BuildBody(float size)
    {
        float edge = size * 0.075f;
        this.Sized(size);
        letterTileObj = Object.AddChild("Body").Fill(size * 0.03f);
        bkgImage = letterTileObj.AddChild("Slab").Fill().Add(new Box { Radius = size * 0.2f, Edge = edge });
        letterText = letterTileObj.AddChild("Letter").Sized(size).At(Anchor.Center, y: edge / 2)
            .Add(new Label { FontSize = size * 0.61f, UsesTags = false });
    }

    /// <summary>Tiles are pooled, so whatever one was doing in its last place must not follow it to the next.</summary>
    protected void StopAnimations()
    {
        StopAllRoutines();
        UIAnimation.DestroyAllAnimations(Object);
        UIAnimation.DestroyAllAnimations(letterTileObj);
        UIAnimation.DestroyAllAnimations(bkgImage.Object);
        UIAnimation.DestroyAllAnimations(letterText.Object);
    }
}
