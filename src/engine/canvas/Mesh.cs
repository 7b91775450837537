namespace Zorvane.Engine;

/// <summary>Triangles in a graphic's local space.</summary>
public sealed class Mesh
{
    public List<Vector2> Vertices { get; } = [];

    /// <summary>Three vertex numbers to a triangle.</summary>
    public List<int> Indices { get; } = [];

    /// <summary>Returns the new vertex's number.</summary>
    public int AddVertex(Vector2 position)
    {
        Vertices.Add(position);
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }
}
