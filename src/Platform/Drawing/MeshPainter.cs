namespace Platform.Drawing;

/// <summary>Draws meshes, one material slot at a time.</summary>
internal sealed partial class MeshPainter(GpuContext gpu)
{
    /// <summary>
    /// A variant is built when first asked for, so the first draw with a new set of features bears
    /// that cost unless Rehearse has asked already.
    /// </summary>
    private readonly MeshShaders shaders = new(gpu.Gl);

    public void Draw(in MeshLook look, in Sight sight)
    {
        // Paint that fades or is tinted see-through can't go this way, as DrawPainted turns
        // blending off.
        if (look is { IsPainted: true, IsSeeThrough: false })
        {
            DrawPainted(look, sight);
            return;
        }

        var (start, count) = look.Mesh.SlotRange(look.Slot);
        var pixels = sight.PixelsRound(look.Renderer.Bounds);
        // Indices come in threes, hence the division. A slot of 300 indices has 100 triangles, so
        // a plain shiny one of roughness 0.3 or more and no metal is lit at its vertices up to 600
        // pixels. DrawSlot can still take the look's own features, because this choice never
        // changes whether they include Lit or SeeThrough.
        Prepare(look, MeshShaders.ForSize(look.Features, look.Finish, count / 3, pixels), sight);
        DrawSlot(gpu.Meshes[look.Mesh], start, count, look.Features, look.IsSeeThrough, look.HidesBacks);
    }

    /// <summary>
    /// Draws three vertices in one place in one of the <see cref="FindWays"/>, which shows nothing but has the driver
    /// build what that way needs.
    /// </summary>
    public void Rehearse(MeshWay way, GpuMesh point, StandIns textures)
    {
        var shader = shaders[way.Features];
        shader.Use();
        var (finish, normal) = (textures.Finish(way.MapsRepeat), textures.Normal(way.MapsRepeat));
        BindTextures(way.Features, textures.Main, finish, normal, textures.Environment);
        if (!way.Features.Has(Features.Shells))
        {
            DrawSlot(point, 0, 3, way.Features, way.IsSeeThrough, hidesBacks: true);
            return;
        }
        // Shells need the strand map and their own blend state, which PrepareShells sets, so they
        // bypass DrawSlot.
        PrepareShells(shader, shells: 1, textures.Strands);
        point.Draw(0, 3);
    }

    private void DrawSlot(GpuMesh mesh, int start, int count, Features features, bool isSeeThrough, bool hidesBacks)
    {
        // A ghost reads as one skin only if its nearest surface alone is blended.
        if (isSeeThrough && features.Has(Features.Lit))
        {
            // Lays down depth alone, with colour writes off, so that the blended pass below is
            // left with the nearest surface. The colour mask must be back on before that pass, or
            // it and all later drawing would show nothing.
            gpu.SetState(blends: false, DepthMode.TestAndWrite, hidesBacks);
            gpu.Gl.ColorMask(false, false, false, false);
            mesh.Draw(start, count);
            gpu.Gl.ColorMask(true, true, true, true);
        }
        gpu.SetState(isSeeThrough, isSeeThrough ? DepthMode.Test : DepthMode.TestAndWrite, hidesBacks);
        mesh.Draw(start, count);
    }

    /// <summary>Sends the GPU what has changed in the textures of some looks that it holds already.</summary>
    public void TakeChanges(ReadOnlySpan<MeshLook> looks)
    {
        foreach (ref readonly var look in looks)
        {
            TakeChanges(TextureSlot.MainMap, look.MainMap);
            TakeChanges(TextureSlot.FinishMap, look.FinishMap);
            TakeChanges(TextureSlot.NormalMap, look.NormalMap);
        }
    }

    // A texture that drawing has never bound, such as the finish of paint that is all matte, needs no room there.
    private void TakeChanges(TextureSlot slot, MeshLook.Map map)
    {
        // A look without a texture in this slot holds a default Map, whose null Texture fails the
        // pattern.
        if (map.Texture is { ChangedAreas.Count: > 0 } texture && gpu.Textures.Holds(texture))
            gpu.Bind(slot, texture);
    }

    /// <summary>
    /// The features may be fewer than the look's own, as for matte paint, or others altogether, as
    /// for shells; they alone decide which lighting and textures are set. The caller still has to
    /// set blending and depth.
    /// </summary>
    private ShaderProgram Prepare(in MeshLook look, Features features, in Sight sight)
    {
        var shader = shaders[features];
        shader.Use();
        SetPlacement(shader, look.ToWorld, sight);
        SetColors(shader, look);
        if (features.Has(Features.Lit))
            SetLighting(shader, look);
        var (main, finish, normal) = (look.MainMap.Texture, look.FinishMap.Texture, look.NormalMap.Texture);
        BindTextures(features, main, finish, normal, BuiltInTextures.Environment);
        return shader;
    }

    private void SetPlacement(ShaderProgram shader, in Matrix4x4 toWorld, in Sight sight)
    {
        var toView = toWorld * sight.Viewpoint.View;
        var (x, y, z) = (toView.X.AsVector3(), toView.Y.AsVector3(), toView.Z.AsVector3());
        // A negative triple product means that the axes are mirrored in view space. With X scaled
        // by -1 and an unturned view, x is (-1, 0, 0), x cross y is (0, 0, -1), and its dot with z
        // is -1. The cross products below then point normals the wrong way, so they are negated,
        // and the winding of front faces is swapped to keep culling right.
        var isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;

        // Cross products turn normals rightly under any scale, however uneven.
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

    private static void SetColors(ShaderProgram shader, in MeshLook look)
    {
        var bounds = look.Mesh.Bounds;
        shader.Set(Uniform.TopColor, look.Top);
        shader.Set(Uniform.BottomColor, look.Bottom);
        // A mesh that is flat in Y has no height, so the range is held above zero.
        shader.Set(Uniform.HeightRange, new Vector2(bounds.Min.Y, MathF.Max(bounds.Size.Y, 1e-6f)));
        shader.Set(Uniform.Tiling, look.Tiling);
        shader.Set(Uniform.Tint, look.Tint);
        shader.Set(Uniform.Highlight, look.Highlight);
        shader.Set(Uniform.Coverage, look.Glows ? 0 : 1);
    }

    private static void SetLighting(ShaderProgram shader, in MeshLook look)
    {
        shader.Set(Uniform.Finish, look.Finish);
        shader.Set(Uniform.Emission, look.Emission);
        shader.Set(Uniform.KeyGain, look.KeyGain);
        shader.Set(Uniform.FillGain, look.FillGain);
        shader.Set(Uniform.RimGain, look.RimGain);
        shader.Set(Uniform.AmbientGain, look.AmbientGain);
    }

    private void BindTextures(Features features, Texture main, Texture finish, Texture normal, Texture environment)
    {
        if (features.Has(Features.Textured))
            gpu.Bind(TextureSlot.MainMap, main);
        if (features.Has(Features.FinishMapped))
            gpu.Bind(TextureSlot.FinishMap, finish);
        if (features.Has(Features.NormalMapped))
            gpu.Bind(TextureSlot.NormalMap, normal);
        // MirrorAtVertices needs no test of its own, as FeaturesOf only adds it together with
        // PerPixel.
        if ((features & (Features.PerPixel | Features.ShinyAtVertices)) != 0)
            gpu.Bind(TextureSlot.EnvironmentMap, environment);
    }
}
