/*
 * Parses a .glb file and converts it into a tree of Model nodes, passing positions, rotations,
 * vertex data and colours through GltfSpace. Read converts all meshes and materials first, then
 * ReadNode walks down from the root and picks each node's mesh and material from those two arrays.
 * Vertex data is copied in bulk by Packed where its layout allows, and decoded value by value
 * otherwise. The arrays belong to the Read in progress, so one reader must not serve two threads
 * at once.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Engine.Models;

/// <summary>
/// Turns a .glb file with one root node and one primitive a mesh into a <see cref="Model"/>. A material that is named
/// after a <see cref="MeshKind"/> makes its meshes that kind.
/// </summary>
internal sealed class ModelReader
{
    /// <summary>
    /// Indexed by the file's logical mesh index, so nodes that name the same mesh share one Mesh
    /// instance.
    /// </summary>
    private Mesh[] meshes = [];
    private Material[] materials = [];

    public Model Read(string path)
    {
        try
        {
            var file = Gltf.ModelRoot.ParseGLB(File.ReadAllBytes(path), ValidationMode.Skip);
            meshes = [.. file.LogicalMeshes.Select(ReadMesh)];
            materials = [.. file.LogicalMaterials.Select(ReadMaterial)];
            return ReadNode(file.LogicalScenes[0].VisualChildren.Single());
        }
        catch (Exception cause)
        {
            // A missing file, a second root node or a mesh with two primitives all end here, with
            // the cause kept inside.
            throw new ContentException($"The model {Path.GetFileName(path)} is missing or damaged.", cause);
        }
    }

    private Model ReadNode(Gltf.Node node)
    {
        var placement = node.LocalTransform.GetDecomposed();
        // Extras that are not a JSON object give an empty dictionary, and values become text, so
        // the number 3 reads as "3".
        return new Model
        {
            Name = node.Name ?? "",
            Position = GltfSpace.Mirror(placement.Translation),
            Rotation = GltfSpace.Mirror(placement.Rotation),
            Scale = placement.Scale,
            Mesh = node.Mesh is null ? null : meshes[node.Mesh.LogicalIndex],
            Material = node.Mesh is null ? null : materials[node.Mesh.Primitives[0].Material.LogicalIndex],
            Extras = (node.Extras as JsonObject)?.ToDictionary(extra => extra.Key, extra => $"{extra.Value}") ?? [],
            Children = [.. node.VisualChildren.Select(ReadNode)],
        };
    }

    private static Mesh ReadMesh(Gltf.Mesh mesh)
    {
        var primitive = mesh.Primitives.Single();
        // Indices of 32 bits are copied in bulk; 16-bit ones, 2 bytes against 4, make Packed
        // return null and are widened one by one.
        var indices = Packed<int>(primitive.IndexAccessor) ?? [.. primitive.GetIndices().Select(index => (int)index)];
        // Reversing the whole list flips each triangle's winding to suit the mirrored positions: 0
        // 1 2 3 4 5 becomes 5 4 3 2 1 0.
        Array.Reverse(indices);
        return new Mesh
        {
            Name = mesh.Name ?? "",
            Kind = Enum.TryParse(primitive.Material.Name, out MeshKind kind) ? kind : default,
            Indices = indices,
            Positions = Values(GltfSpace.Positions, all => all.AsVector3Array(), GltfSpace.Mirror)!,
            Normals = Values(GltfSpace.Normals, all => all.AsVector3Array(), GltfSpace.Mirror)!,
            Uvs = Values(GltfSpace.Uvs, all => all.AsVector2Array(), GltfSpace.Mirror),
            Colors = Values(GltfSpace.Colors, all => all.AsColorArray(), color => GltfSpace.FromLinear(color).Pack()),
            Occlusion = Values(GltfSpace.Occlusion, all => all.AsScalarArray(), value => value),
        };

        // Gives null when the primitive lacks the attribute; MeshJoiner allows for that in Uvs,
        // Colors and Occlusion.
        TOut[]? Values<T, TOut>(string key, Func<Gltf.Accessor, IEnumerable<T>> decode, Converter<T, TOut> convert)
            where T : unmanaged =>
            primitive.GetVertexAccessor(key) is { } accessor
                ? Array.ConvertAll(Packed<T>(accessor) ?? [.. decode(accessor)], convert)
                : null;
    }

    // Values that are stored exactly as they lie in memory are copied in one go, which is many times quicker.
    private static unsafe T[]? Packed<T>(Gltf.Accessor accessor)
        where T : unmanaged
    {
        var view = accessor.SourceBufferView;
        // A stride of 0 means there are no gaps. Positions of 12 bytes lying 32 bytes apart would
        // be misread by a cast, so they get null and the caller decodes them.
        return accessor.Format.ByteSize == sizeof(T) && (view.ByteStride == 0 || view.ByteStride == sizeof(T))
            ? MemoryMarshal.Cast<byte, T>(view.Content.AsSpan(accessor.ByteOffset))[..accessor.Count].ToArray()
            : null;
    }

    private static Material ReadMaterial(Gltf.Material source)
    {
        // Without a base colour channel the colour is white, and an alpha mode of MASK leaves the
        // material opaque.
        var material = new Material(source.Name ?? "", source.Unlit ? Shading.Unlit : Shading.Studio)
        {
            Color = GltfSpace.FromLinear(source.FindChannel(GltfSpace.BaseColor)?.Color ?? Vector4.One),
            IsTransparent = source.Alpha == Gltf.AlphaMode.BLEND,
        };
        if (source.FindChannel(GltfSpace.Surface) is { } surface)
        {
            material.Roughness = surface.GetFactor(GltfSpace.Roughness);
            material.Metallic = surface.GetFactor(GltfSpace.Metallic);
        }
        return material;
    }
}
