/*
 * Frames the board with the perspective camera in two steps that AdjustElements runs as a routine.
 * The first sets the camera's distance so that the board fits this rectangle, and the second
 * slides the camera until the centres meet.
 */
using System.Collections;

namespace Zorvane.DevTools.Behaviours;

/// <summary>Moves the perspective camera until the board fills this object's rectangle on the screen.</summary>
public sealed class TestWorldPosition : Component
{
    /// <summary>Carries a <see cref="BoxCollider"/>.</summary>
    public required SceneObject gameBoard { get; init; }

    static PerspectiveCamera Camera => PerspectiveCamera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    Area Board => gameBoard.Get<BoxCollider>()?.Bounds ?? throw new InvalidOperationException("The board has no box collider.");

    public void AdjustElements() => StartRoutine(Adjust());

    public void AdjustCameraHeight()
    {
        var half = Rect.Size * Rect.WorldScale / 2;
        var seen = OnBoardPlane(Rect.WorldPosition + half) - OnBoardPlane(Rect.WorldPosition - half);
        var seenPerDistance = Vector2.Abs(seen / Camera.Position.Z);
        // Extent seen grows in step with distance. At Z = -10 with 5 x 10 seen, each unit shows
        // 0.5 x 1; a board of 8 x 8 is relatively wider (0.5 <= 1), so its width decides: 8 / 0.5
        // = 16 and Z becomes -16.
        bool isBoardWider = seen.X / seen.Y <= Board.Width / Board.Height;
        float distance = isBoardWider ? Board.Width / seenPerDistance.X : Board.Height / seenPerDistance.Y;
        Camera.Position = Camera.Position with { Z = -distance };
    }

    public void AdjustCameraCenter() => Camera.Position += new Vector3(Board.Center - OnBoardPlane(Rect.WorldCenter), 0);

    static Vector2 OnBoardPlane(Vector2 windowPoint) => Camera.ToWorld(windowPoint, -Camera.Position.Z).AsVector2();

    IEnumerator Adjust()
    {
        AdjustCameraHeight();
        yield return Wait.EndOfFrame;
        // Centring comes second because OnBoardPlane measures with the camera's current Z.
        AdjustCameraCenter();
    }
}
