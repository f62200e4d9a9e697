namespace Engine.Models;

/// <summary>Makes one mesh of several, so that they are drawn, hit or painted as one.</summary>
public static class MeshJoiner
{
    /// <summary>The meshes, each moved by a transformation without mirroring; the first one gives the kind.</summary>
    public static Mesh Join(string name, IReadOnlyList<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        var count = parts.Sum(part => part.Mesh.Positions.Length);
        var joined = new Mesh
        {
            Name = name,
            Kind = parts.Count > 0 ? parts[0].Mesh.Kind : default,
            Positions = new Vector3[count],
            Normals = new Vector3[count],
            Uvs = new Vector2[count],
            Colors = new uint[count],
            Occlusion = new float[count],
            Indices = new int[parts.Sum(part => part.Mesh.Indices.Length)],
        };
        Array.Fill(joined.Colors, Color.White.Pack());
        Array.Fill(joined.Occlusion, 1);

        var (first, next) = (0, 0);
        foreach (var (mesh, placement) in parts)
        {
            for (var i = 0; i < mesh.Positions.Length; i++)
            {
                joined.Positions[first + i] = Vector3.Transform(mesh.Positions[i], placement);
                joined.Normals[first + i] = Vector3.TransformNormal(mesh.Normals[i], placement).Normalized;
            }
            mesh.Uvs?.CopyTo(joined.Uvs, first);
            mesh.Colors?.CopyTo(joined.Colors, first);
            mesh.Occlusion?.CopyTo(joined.Occlusion, first);
            foreach (var index in mesh.Indices)
                joined.Indices[next++] = first + index;
            first += mesh.Positions.Length;
        }

        // Where every part has a coarser version for one size, those joined stand in for the whole.
        if (
            parts is [var lead, ..]
            && parts.All(part =>
                part.Mesh.Coarser is not null && part.Mesh.CoarserUpToPixels == lead.Mesh.CoarserUpToPixels
            )
        )
            joined.GiveWayTo(
                Join(name, [.. parts.Select(part => (part.Mesh.Coarser!, part.Placement))]),
                lead.Mesh.CoarserUpToPixels
            );
        return joined;
    }
}
