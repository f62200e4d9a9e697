namespace Platform.Drawing;

internal sealed partial class MeshPainter
{
    // In the mesh's units, in which a shoe is 2.8 long.
    private const float FurLength = 0.05f;
    private const float PixelsPerShell = 2;
    private const int MostShells = 10;

    private const Features Furry = Features.Lit | Features.Textured | Features.FinishMapped;

    private readonly GpuCache<MeshRenderer, FurCoat> coats = new(_ => new FurCoat(gpu.Gl));

    /// <summary>Whether fur could be painted on it. Only the first slot takes paint.</summary>
    public static bool MayHaveFur(MeshRenderer renderer) =>
        renderer.Mesh.Kind == MeshKind.Surface && MeshShaders.FeaturesOf(renderer.Mesh, renderer.Material).Has(Furry);

    /// <summary>Draws a renderer's fur as shells, as many as its size in the picture can show.</summary>
    public void DrawFur(MeshRenderer renderer, in Sight sight)
    {
        var (mesh, map) = (renderer.Mesh, renderer.Material.GetTexture(Material.MetallicGlossMap)!);
        var (start, count) = mesh.SlotRange(0);
        var coat = coats[renderer];
        coat.Update(mesh, mesh.Indices.AsSpan(start, count), map, gpu.Textures[map].Revision);
        if (coat.IndexCount == 0)
            return;

        var pixels = FurLength * renderer.Object.ToWorld.X.Length() * sight.PixelsPerUnitAt(renderer.Bounds.Center);
        var shells = Math.Clamp((int)(pixels / PixelsPerShell), 1, MostShells);
        var shader = Prepare(Furry | Features.Shells, renderer, renderer.Material, sight);
        shader.Set(Uniform.FurLength, FurLength);
        shader.Set(Uniform.ShellCount, shells);
        gpu.Bind(TextureSlot.StrandMap, BuiltInTextures.Strands);
        gpu.SetState(blends: true, DepthMode.Test, hidesBacks: true);
        gpu.Meshes[mesh].Draw(coat.IndexBuffer, 0, coat.IndexCount, shells);
    }

    public void FreeUnused() => coats.FreeUnused();
}
