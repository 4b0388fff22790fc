using SkiaSharp;

namespace Scoopcast.Engine;

/// <summary>Vertices with their attributes, and the indices that join them.</summary>
public sealed class Mesh
{
    /// <summary>Whether an index may need more than 16 bits.</summary>
    public bool HasWideIndices { get; set; }
    public Vector3[] Vertices { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Vector2[] Uv { get; set; } = [];
    public int[] Indices { get; set; } = [];
    public SKVertexMode Topology { get; set; }
    public Color[] Colors { get; set; } = [];
}
