using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>A graphic made of triangles in its own colour, drawn as one smooth shape.</summary>
public abstract class MeshGraphic : Graphic
{
    readonly Mesh mesh = new();
    SKPath? outline;
    SKRect ink;
    bool isBuilt;

    /// <summary>The triangles as they are now.</summary>
    public Mesh Mesh
    {
        get
        {
            if (!isBuilt)
                Rebuild();
            return mesh;
        }
    }

    protected internal override SKRect Ink => Mesh.Indices.Count == 0 ? SKRect.Empty : ink;

    /// <summary>Has the mesh built again before it is next drawn.</summary>
    public void MeshChanged()
    {
        outline?.Dispose();
        (outline, isBuilt) = (null, false);
        Repaint();
    }

    /// <summary>Fills the emptied mesh.</summary>
    protected abstract void BuildMesh(Mesh mesh);

    protected internal override void Paint(SKCanvas canvas, SKPaint paint) => canvas.DrawPath(outline ??= Trace(), paint);

    /// <summary>From local space to the space of <see cref="Paint"/>.</summary>
    protected SKPoint ToPaintSpace(Vector2 point) => new(point.X - Rect.Bounds.X, Rect.Bounds.Max.Y - point.Y);

    internal override void Resized() => MeshChanged();

    void Rebuild()
    {
        mesh.Clear();
        BuildMesh(mesh);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var vertex in mesh.Vertices)
            (min, max) = (Vector2.Min(min, vertex), Vector2.Max(max, vertex));
        var (lowerLeft, upperRight) = (ToPaintSpace(min), ToPaintSpace(max));
        (ink, isBuilt) = (new(lowerLeft.X, upperRight.Y, upperRight.X, lowerLeft.Y), true);
    }

    SKPath Trace()
    {
        using var path = new SKPathBuilder();
        for (int i = 0; i + 2 < Mesh.Indices.Count; i += 3)
        {
            SKPoint a = Corner(i), b = Corner(i + 1), c = Corner(i + 2);
            // Wound the same way, triangles that overlap merge instead of cancelling out.
            if ((b.X - a.X) * (c.Y - a.Y) < (b.Y - a.Y) * (c.X - a.X))
                (b, c) = (c, b);
            path.MoveTo(a);
            path.LineTo(b);
            path.LineTo(c);
            path.Close();
        }
        return path.Detach();

        SKPoint Corner(int i) => ToPaintSpace(mesh.Vertices[mesh.Indices[i]]);
    }
}
