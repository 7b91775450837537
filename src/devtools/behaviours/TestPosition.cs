using Zorvane.App.Play;

namespace Zorvane.DevTools.Behaviours;

/// <summary>Moves a marker to the first tile of one of the level's words on the key O, and to its last on P.</summary>
public sealed class TestPosition : Component
{
    public int index { get; set; }
    public required SceneObject pointer { get; init; }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.O))
            PointAt(GameManager.Instance.GetWordPosition(index)?.startPosition);
        if (Input.WasPressed(Key.P))
            PointAt(GameManager.Instance.GetWordPosition(index)?.endPosition);
    }

    // A word that is found, or cannot be formed yet, has no tiles to point at.
    void PointAt(Rectangle? tile)
    {
        if (tile is not null)
            pointer.Rect.WorldPosition = tile.WorldPosition;
    }
}
