using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>A graphic made of triangles in its own colour, drawn as one smooth shape.</summary>
public abstract class MeshGraphic : Graphic
{
    readonly Mesh mesh = new();
    SKPath? outline;

    /// <summary>The triangles as they are now.</summary>
    public Mesh Mesh
    {
        get
        {
            _ = Outline;
            return mesh;
        }
    }

    protected internal override SKRect Ink => Outline.Bounds;

    SKPath Outline => outline ??= Trace();

    /// <summary>Has the mesh built again before it is next drawn.</summary>
    public void MeshChanged()
    {
        outline?.Dispose();
        outline = null;
        Repaint();
    }

    /// <summary>Fills the emptied mesh.</summary>
    protected abstract void BuildMesh(Mesh mesh);

    protected internal override void Paint(SKCanvas canvas, SKPaint paint) => canvas.DrawPath(Outline, paint);

    internal override void Resized() => MeshChanged();

    SKPath Trace()
    {
        mesh.Clear();
        BuildMesh(mesh);
        var bounds = Rect.Bounds;
        using var path = new SKPathBuilder();
        for (int i = 0; i + 2 < mesh.Indices.Count; i += 3)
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

        SKPoint Corner(int i) =>
            new(mesh.Vertices[mesh.Indices[i]].X - bounds.X, bounds.Max.Y - mesh.Vertices[mesh.Indices[i]].Y);
    }
}
