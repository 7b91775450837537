namespace Zorvane.Engine;

/// <summary>An upright rectangle given by its lower left corner; y points up.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Area Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Area Transform(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var half = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Math.Abs(Width)
            + Vector2.Abs(new(matrix.M21, matrix.M22)) * Math.Abs(Height)) / 2;
        return Between(center - half, center + half);
    }
}
