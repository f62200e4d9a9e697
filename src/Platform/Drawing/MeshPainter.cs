namespace Platform.Drawing;

/// <summary>Draws meshes, one material slot at a time.</summary>
internal sealed partial class MeshPainter(GpuContext gpu)
{
    private readonly MeshShaders shaders = new(gpu.Gl);

    public void Draw(MeshRenderer renderer, int slot, in Sight sight)
    {
        var (mesh, material) = (renderer.Mesh, renderer.Materials[slot]);
        var features = MeshShaders.FeaturesOf(mesh, material);
        if (slot == 0 && IsPainted(renderer) && !IsSeeThrough(renderer, slot))
        {
            DrawPainted(renderer, features, sight);
            return;
        }

        Prepare(features, renderer, material, sight);
        var (start, count) = mesh.SlotRange(slot);
        var hidesBacks = !material.IsDoubleSided;
        if (!IsSeeThrough(renderer, slot))
            gpu.SetState(blends: false, DepthMode.TestAndWrite, hidesBacks);
        else if (features.Has(Features.Lit))
            HideOwnInside(gpu.Meshes[mesh], start, count, hidesBacks);
        else
            gpu.SetState(blends: true, DepthMode.Test, hidesBacks && mesh.Kind != MeshKind.Shadow);
        gpu.Meshes[mesh].Draw(start, count);
    }

    public static bool IsSeeThrough(MeshRenderer renderer, int slot) =>
        renderer.Mesh.Kind == MeshKind.Shadow || renderer.Materials[slot].IsTransparent || renderer.Tint.A < 1;

    // A ghost reads as one skin only if its nearest surface alone is blended.
    private void HideOwnInside(GpuMesh mesh, int start, int count, bool hidesBacks)
    {
        gpu.SetState(blends: false, DepthMode.TestAndWrite, hidesBacks);
        gpu.Gl.ColorMask(false, false, false, false);
        mesh.Draw(start, count);
        gpu.Gl.ColorMask(true, true, true, true);
        gpu.SetState(blends: true, DepthMode.Test, hidesBacks);
    }

    private ShaderProgram Prepare(Features features, MeshRenderer renderer, Material material, in Sight sight)
    {
        var shader = shaders[features];
        shader.Use();
        SetPlacement(shader, renderer.Object.ToWorld, sight);
        SetColors(shader, renderer, material);
        if (features.Has(Features.Lit))
            SetLighting(shader, material, renderer.Object.Layer);
        BindTextures(features, material);
        return shader;
    }

    private void SetPlacement(ShaderProgram shader, in Matrix4x4 toWorld, in Sight sight)
    {
        var toView = toWorld * sight.Viewpoint.View;
        var (x, y, z) = (toView.X.AsVector3(), toView.Y.AsVector3(), toView.Z.AsVector3());
        var isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;

        // Cross products turn normals rightly under any scale, even one that flattens the mesh.
        var normals = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(),
            Vector3.Cross(z, x).AsVector4(),
            Vector3.Cross(x, y).AsVector4(),
            Vector4.UnitW
        );
        shader.Set(Uniform.ToClip, toWorld * sight.ToClip);
        shader.Set(Uniform.ToView, toView);
        shader.Set(Uniform.NormalToView, isMirrored ? -normals : normals);
        shader.Set(Uniform.Perspective, sight.Viewpoint.HasPerspective ? 1 : 0);
        gpu.Gl.FrontFace(isMirrored ? GLEnum.Ccw : GLEnum.CW);
    }

    private static void SetColors(ShaderProgram shader, MeshRenderer renderer, Material material)
    {
        var (top, bottom) = (material.Color, material.Color);
        var isShadow = renderer.Mesh.Kind == MeshKind.Shadow;
        if (isShadow)
            top = bottom = Color.White.WithAlpha(material.IsTransparent ? top.A : 1);
        else if (material.Shading == Shading.Gradient)
            (top, bottom) = (
                top * material.GetColor(Material.TopColor, Color.White),
                bottom * material.GetColor(Material.BottomColor, Color.White)
            );

        var bounds = renderer.Mesh.Bounds;
        shader.Set(Uniform.TopColor, top);
        shader.Set(Uniform.BottomColor, bottom);
        shader.Set(Uniform.HeightRange, new Vector2(bounds.Min.Y, MathF.Max(bounds.Size.Y, 1e-6f)));
        shader.Set(Uniform.Tiling, material.Tiling);
        shader.Set(Uniform.Tint, renderer.Tint);
        shader.Set(Uniform.Highlight, isShadow ? Color.Clear : renderer.Highlight);
        shader.Set(Uniform.Coverage, material is { IsTransparent: true, Glows: true } && !isShadow ? 0 : 1);
    }

    private static void SetLighting(ShaderProgram shader, Material material, Layers layer)
    {
        var emission = material.GetColor(Material.EmissionColor).ToVector().AsVector3();
        shader.Set(Uniform.Finish, new Vector3(material.Roughness, material.Metallic, material.Sheen));
        shader.Set(Uniform.Emission, emission * material.EmissionStrength);
        shader.Set(Uniform.KeyGain, Light.GainOf(Lamps.Key, layer));
        shader.Set(Uniform.FillGain, Light.GainOf(Lamps.Fill, layer));
        shader.Set(Uniform.RimGain, Light.GainOf(Lamps.Rim, layer));
        shader.Set(Uniform.AmbientGain, Light.GainOf(Lamps.Ambient, layer));
    }

    private void BindTextures(Features features, Material material)
    {
        if (features.Has(Features.Textured))
            gpu.Bind(TextureSlot.MainMap, material.Texture!);
        if (features.Has(Features.FinishMapped))
            gpu.Bind(TextureSlot.FinishMap, material.GetTexture(Material.MetallicGlossMap)!);
        if (features.Has(Features.NormalMapped))
            gpu.Bind(TextureSlot.NormalMap, material.GetTexture(Material.NormalMap)!);
        if (features.Has(Features.PerPixel))
            gpu.Bind(TextureSlot.EnvironmentMap, BuiltInTextures.Environment);
    }
}
