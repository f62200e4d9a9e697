namespace Tests.Support;

/// <summary>Small meshes to cast rays at and to paint.</summary>
public static class TestMeshes
{
    /// <summary>A grid that faces -z, covering an area of the x-y plane and an area of a texture.</summary>
    public static Mesh Sheet(Rect area, Rect uvs, int cells = 4, float z = 0)
    {
        var side = cells + 1;
        var points = Enumerable.Range(0, side * side).Select(i => new Vector2(i % side, i / side) / cells).ToArray();
        var corners = Enumerable.Range(0, cells * cells).Select(i => i / cells * side + i % cells);
        return new Mesh
        {
            Positions = [.. points.Select(point => (area.Min + point * area.Size).WithZ(z))],
            Normals = [.. points.Select(_ => -Vector3.UnitZ)],
            Uvs = [.. points.Select(point => uvs.Min + point * uvs.Size)],
            Indices = [.. corners.SelectMany(i => new[] { i, i + side, i + side + 1, i, i + side + 1, i + 1 })],
        };
    }

    /// <summary>Two meshes as one.</summary>
    public static Mesh Join(Mesh first, Mesh second) =>
        new()
        {
            Positions = [.. first.Positions, .. second.Positions],
            Normals = [.. first.Normals, .. second.Normals],
            Uvs = [.. first.Uvs!, .. second.Uvs!],
            Indices = [.. first.Indices, .. second.Indices.Select(index => index + first.Positions.Length)],
        };
}
