using Zorvane.Foundation;

namespace Zorvane.Puzzle.Views;

/// <summary>A tile of the board, which lights up, pulses, shakes, falls and vanishes as it is told.</summary>
public sealed partial class GridLetterTile : LetterTile
{
    bool initialized, isHintDisplayed, isSelected;
    Vector2 scale, position;
    Action? moveFinished;

    public bool IsHintDisplayed => isHintDisplayed;

    public override void Setup(char letter)
    {
        if (!initialized)
            Initialize();

        base.Setup(letter);
        scale = Rect.Scale;
        position = Rect.Position;
        isHintDisplayed = isSelected = false;
        Settle();
        CG.Alpha = 1;
        letterText.Object.SetActive(true);
    }

    /// <summary>Puts the tile in a cell at once.</summary>
    public void Place(Vector2 cellPosition, float cellSize)
    {
        (position, scale) = (cellPosition, ScaleFor(cellSize));
        Settle();
    }

    /// <summary>Ends every motion and leaves the tile at rest at home. A move that is cut short still reports its end.</summary>
    public void Settle()
    {
        StopAnimations();
        (Rect.Position, Rect.Scale, Rect.Rotation) = (position, scale, 0);
        letterTileObj.Rect.Scale = Vector2.One;
        ApplyColors(animate: false);
        FinishMove();
    }

    public void SetSelected(bool isSelected, bool justSelected)
    {
        this.isSelected = isSelected;
        ApplyColors(animate: false);
        if (justSelected)
            Pulse(scale, pulseAmount, pulseForce, pulseAnimDuration);
    }

    public void ShowHint(bool animate)
    {
        isHintDisplayed = true;
        ApplyColors(animate);
    }

    public void HideHint(bool animate)
    {
        isHintDisplayed = false;
        ApplyColors(animate);
    }

    public void Shake() => Shake(position.X, shakeAmount, shakeForce, shakeAnimDuration);

    public void Twist() => Twist(twistAmount, twistForce, twistAnimDuration);

    /// <summary>The letter is off to the word list at once; the empty slab, still lit, shrinks and fades behind it.</summary>
    public void Remove(Action<SceneObject> animFinished)
    {
        SetSelected(true, justSelected: false);
        letterText.Object.SetActive(false);

        // The tiles above fall in front of it.
        Object.SiblingIndex = 0;
        UIAnimation.ScaleX(letterTileObj.Rect, RemovedScale, fadeAnimDuration).Eased(Curves.OutQuad).Play();
        UIAnimation.ScaleY(letterTileObj.Rect, RemovedScale, fadeAnimDuration).Eased(Curves.OutQuad).Play();

        UIAnimation.Alpha(Object, 0, fadeAnimDuration).Eased(UIAnimation.Style.EaseOut).Then(animFinished).Play();
    }

    public void Move(Vector2 toPos, Action animFinished)
    {
        // A shake that went on would pull the tile back to its old column.
        Settle();
        bool falls = toPos.X == position.X && toPos.Y < position.Y;
        var curve = falls ? fall : Curves.InOutSine;
        (position, moveFinished) = (toPos, animFinished);

        UIAnimation.PositionX(Rect, toPos.X, moveAnimDuration).Eased(curve).Play();
        UIAnimation.PositionY(Rect, toPos.Y, moveAnimDuration).Eased(curve).Then(_ => FinishMove()).Play();
    }

    /// <summary>Grows or shrinks, over the time of a move, to cells of another size.</summary>
    public void Resize(float cellSize)
    {
        scale = ScaleFor(cellSize);
        UIAnimation.ScaleX(Rect, scale.X, moveAnimDuration).Eased(Curves.InOutSine).Play();
        UIAnimation.ScaleY(Rect, scale.Y, moveAnimDuration).Eased(Curves.InOutSine).Play();
    }

    void FinishMove()
    {
        var finished = moveFinished;
        moveFinished = null;
        finished?.Invoke();
    }
}
