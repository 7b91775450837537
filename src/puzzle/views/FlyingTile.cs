using Zorvane.Foundation.Kit;

namespace Zorvane.Puzzle.Views;

/// <summary>A found letter on its way from the board. It brings its slab along: bare ink would be lost in a dark sky.</summary>
public sealed class FlyingTile : LetterTile
{
    /// <summary>Takes the letter of a board tile, and the colours which that had under the finger.</summary>
    public void Resemble(GridLetterTile tile)
    {
        letterText.Text = tile.LetterText.Text;
        (bkgImage.Color, letterText.Color) = tile.SelectedColors;
        bkgImage.EdgeColor = Palette.EdgeOf(bkgImage.Color);
        CG.Alpha = 1;
    }

    protected override void Build() => BuildBody(GridLetterTile.Size);
}
