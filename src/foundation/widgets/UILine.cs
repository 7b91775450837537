using SkiaSharp;

namespace Zorvane.Foundation;

/// <summary>A thick line through some points, with round ends and round outer bends.</summary>
public sealed class UILine : MeshGraphic
{
    const float ShortestStep = 0.00001f;

    /// <summary>Half the line's width.</summary>
    public float thickness = 8;

    /// <summary>Triangles to a round piece.</summary>
    public int lineRoundness = 8;

    readonly List<Vector2> linePoints = [];

    /// <summary>In local space. Call <see cref="LinePointsUpdated"/> after changing them in place.</summary>
    public List<Vector2> LinePoints => linePoints;

    public void SetPoints(IReadOnlyList<Vector2> newPoints)
    {
        var distinct = newPoints.Where((point, i) => i == 0 || point != newPoints[i - 1]).ToList();
        LinePoints.Clear();
        LinePoints.AddRange(distinct);
        LinePointsUpdated();
    }

    public void LinePointsUpdated() => MeshChanged();

    protected override void BuildMesh(Mesh mesh)
    {
        var points = LinePoints;
        if (points.Count < 2)
            return;
        AddRoundPiece(mesh, points[0], points[0] - points[1], 180);
        Vector2? before = null;
        for (int i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (from == to)
                continue;
            var direction = Unit(to - from);
            AddSegment(mesh, from, to, RightOf(direction) * thickness);
            if (before is { } previous)
                AddBend(mesh, from, previous, direction);
            before = direction;
        }
        AddRoundPiece(mesh, points[^1], points[^1] - points[^2], 180);
    }

    protected override void Paint(SKCanvas canvas, SKPaint paint)
    {
        if (lineRoundness > 0 || linePoints is not [var from, var to])
        {
            base.Paint(canvas, paint);
            return;
        }
        // A plain bar needs no outline traced, so it may move in every frame and leave no garbage.
        paint.StrokeWidth = 2 * thickness;
        canvas.DrawLine(ToPaintSpace(from), ToPaintSpace(to), paint);
    }

    static Vector2 Unit(Vector2 vector) => vector.Length() > ShortestStep ? Vector2.Normalize(vector) : Vector2.Zero;

    static Vector2 RightOf(Vector2 direction) => new(direction.Y, -direction.X);

    static void AddSegment(Mesh mesh, Vector2 from, Vector2 to, Vector2 side)
    {
        int a = mesh.AddVertex(from - side), b = mesh.AddVertex(to - side);
        int c = mesh.AddVertex(to + side), d = mesh.AddVertex(from + side);
        mesh.AddTriangle(a, b, c);
        mesh.AddTriangle(c, d, a);
    }

    void AddBend(Mesh mesh, Vector2 corner, Vector2 previous, Vector2 next)
    {
        float angle = float.RadiansToDegrees(MathF.Atan2(previous.X * next.Y - previous.Y * next.X, Vector2.Dot(previous, next)));
        // The gap between two segments opens on the outside of the turn, where the old direction leaves the new one.
        if (angle != 0)
            AddRoundPiece(mesh, corner, previous - next, Math.Abs(angle));
    }

    void AddRoundPiece(Mesh mesh, Vector2 centre, Vector2 facing, float degrees)
    {
        var first = Unit(Utilities.Rotate(facing, degrees / 2)) * thickness;
        for (int k = 0; k < lineRoundness; k++)
            mesh.AddTriangle(mesh.AddVertex(Rim(k)), mesh.AddVertex(Rim(k + 1)), mesh.AddVertex(centre));

        Vector2 Rim(int k) => centre + Utilities.Rotate(first, -k * degrees / lineRoundness);
    }
}
