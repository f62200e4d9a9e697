/*
 * Turns a tree of nodes into a glTF scene and saves it in binary form. Write creates one writer
 * per file; Fill walks the tree depth first, and AddMesh and AddMaterial build what a node needs
 * the first time it is met. The two dictionaries let later nodes reuse those meshes and materials.
 * Positions, normals, rotations and texture coordinates pass through GltfSpace on the way out, so
 * triangle winding must be turned to match.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Engine.Models;
using Gltf = SharpGLTF.Schema2;

namespace Bake.Geometry;

/// <summary>Writes a tree of nodes as a binary glTF file, which <see cref="Model"/> reads back.</summary>
public sealed class GlbWriter
{
    private readonly Gltf.ModelRoot file = Gltf.ModelRoot.CreateModel();
    /// <summary>
    /// Finish is a record, so separate instances with equal values share one material.
    /// </summary>
    private readonly Dictionary<Finish, Gltf.Material> materials = [];
    private readonly Dictionary<(Shape, Finish), Gltf.Mesh> meshes = [];

    /// <summary>
    /// The cached meshes and materials belong to this writer's file, so a writer must not serve a
    /// second one.
    /// </summary>
    private GlbWriter() { }

    public static void Write(Node root, string path)
    {
        var writer = new GlbWriter();
        writer.Fill(writer.file.UseScene(0).CreateNode(root.Name), root);
        writer.file.SaveGLB(path, new Gltf.WriteSettings { Validation = SharpGLTF.Validation.ValidationMode.Skip });
    }

    /// <summary>
    /// The caller has already created the target under the node's name; this fills in the rest and
    /// recurses.
    /// </summary>
    private void Fill(Gltf.Node target, Node node)
    {
        target.LocalTransform = new(Vector3.One, GltfSpace.Mirror(node.Rotation), GltfSpace.Mirror(node.Position));
        if (node.Extras.Count > 0)
            target.Extras = JsonSerializer.SerializeToNode(node.Extras);
        // A node with no shape or no triangles is still written, without a mesh, so its children
        // and extras survive.
        if (node.Shape is { TriangleCount: > 0 } shape)
            target.Mesh = meshes.GetValueOrDefault((shape, node.Finish)) ?? AddMesh(node.Name, shape, node.Finish);
        foreach (var child in node.Children)
            Fill(target.CreateNode(child.Name), child);
    }

    private Gltf.Mesh AddMesh(string name, Shape shape, Finish finish)
    {
        // Named after the first node that uses it; later nodes with the same shape and finish
        // share it under that name.
        var mesh = meshes[(shape, finish)] = file.CreateMesh(name);
        var primitive = mesh.CreatePrimitive();
        primitive.Material = materials.GetValueOrDefault(finish) ?? AddMaterial(finish);
        Attribute(GltfSpace.Positions, Gltf.DimensionType.VEC3, vertex => GltfSpace.Mirror(vertex.Position));
        Attribute(GltfSpace.Normals, Gltf.DimensionType.VEC3, vertex => GltfSpace.Mirror(vertex.Normal));
        Attribute(GltfSpace.Uvs, Gltf.DimensionType.VEC2, vertex => GltfSpace.Mirror(vertex.Uv));
        // Colours are left out when every vertex is white. A single coloured vertex is enough to
        // write them for all, since each attribute needs one value per vertex.
        if (shape.Vertices.Exists(vertex => vertex.Color != Color.White))
            Attribute(GltfSpace.Colors, Gltf.DimensionType.VEC4, vertex => GltfSpace.ToLinear(vertex.Color));
        if (shape.Vertices.Exists(vertex => vertex.Occlusion < 1))
            Attribute(GltfSpace.Occlusion, Gltf.DimensionType.SCALAR, vertex => vertex.Occlusion);

        primitive.IndexAccessor = file.CreateAccessor();
        // Mirroring flips the triangles, so the index list is reversed to restore their fronts: 0
        // 1 2, 3 4 5 becomes 5 4 3, 2 1 0. Each triple stays together; only the order of the
        // triangles changes.
        var indices = View([.. Enumerable.Reverse(shape.Indices)], Gltf.BufferMode.ELEMENT_ARRAY_BUFFER);
        primitive.IndexAccessor.SetIndexData(indices, 0, shape.Indices.Count, Gltf.IndexEncodingType.UNSIGNED_INT);
        return mesh;

        // Writes one value per vertex into a view of its own, from offset 0. T must have the
        // memory layout that the dimensions announce, such as three floats for VEC3, because its
        // bytes are written as they are.
        void Attribute<T>(string key, Gltf.DimensionType dimensions, Func<Vertex, T> read)
            where T : unmanaged
        {
            var accessor = file.CreateAccessor();
            var view = View([.. shape.Vertices.Select(read)], Gltf.BufferMode.ARRAY_BUFFER);
            accessor.SetVertexData(view, 0, shape.Vertices.Count, new SharpGLTF.Memory.AttributeFormat(dimensions));
            primitive.SetVertexAccessor(key, accessor);
        }
    }

    /// <summary>
    /// Copies the values' raw bytes, so the view does not depend on the array afterwards.
    /// </summary>
    private Gltf.BufferView View<T>(T[] values, Gltf.BufferMode mode)
        where T : unmanaged => file.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: mode);

    private Gltf.Material AddMaterial(Finish finish)
    {
        var material = materials[finish] = file.CreateMaterial(finish.Name);
        material.InitializePBRMetallicRoughness();
        var surface = material.FindChannel(GltfSpace.Surface)!.Value;
        surface.SetFactor(GltfSpace.Roughness, finish.Roughness);
        surface.SetFactor(GltfSpace.Metallic, finish.Metallic);
        if (finish.IsUnlit)
            material.InitializeUnlit();
        var baseColor = material.FindChannel(GltfSpace.BaseColor)!.Value;
        // glTF expects colour factors in linear space, hence the conversion, as for vertex
        // colours.
        baseColor.Color = GltfSpace.ToLinear(finish.Color);
        // Under OPAQUE, glTF ignores alpha, so only finishes marked transparent can show the
        // opacity of their vertices.
        material.Alpha = finish.IsTransparent ? Gltf.AlphaMode.BLEND : Gltf.AlphaMode.OPAQUE;
        return material;
    }
}
