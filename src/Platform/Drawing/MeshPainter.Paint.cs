namespace Platform.Drawing;

internal sealed partial class MeshPainter
{
    // In the mesh's units, in which a shoe is 2.8 long.
    private const float FurLength = 0.036f;
    private const float PixelsPerShell = 2;
    private const int MostShells = 10;

    private const Features Painted = Features.Lit | Features.Textured | Features.FinishMapped;
    private const Features OfShinyPaint = Features.PerPixel | Features.FinishMapped | Features.NormalMapped;

    private readonly GpuCache<MeshRenderer, PaintSurvey> surveys = new(_ => new PaintSurvey(gpu.Gl));

    /// <summary>Whether it shows paint with finishes. Only the first slot can.</summary>
    public static bool IsPainted(MeshRenderer renderer) =>
        renderer.Mesh.Uvs is not null
        && renderer.Material.Tiling == Vector2.One
        && MeshShaders.FeaturesOf(renderer.Mesh, renderer.Material).Has(Painted);

    /// <summary>Draws a painted renderer's fur as shells, as many as its size in the picture can show.</summary>
    public void DrawFur(MeshRenderer renderer, in Sight sight)
    {
        var furry = SurveyOf(renderer).Furry;
        if (furry.Count == 0)
            return;
        var pixels = FurLength * renderer.Object.ToWorld.X.Length() * sight.PixelsPerUnitAt(renderer.Bounds.Center);
        var shells = Math.Clamp((int)MathF.Round(pixels / PixelsPerShell), 1, MostShells);
        var shader = Prepare(Painted | Features.Shells, renderer, renderer.Material, sight);
        shader.Set(Uniform.FurLength, FurLength);
        shader.Set(Uniform.ShellCount, shells);
        gpu.Bind(TextureSlot.StrandMap, BuiltInTextures.Strands);
        gpu.SetState(blends: true, DepthMode.Test, hidesBacks: true);
        gpu.Meshes[renderer.Mesh].Draw(furry, shells);
    }

    public void FreeUnused() => surveys.FreeUnused();

    private void DrawPainted(MeshRenderer renderer, Features features, in Sight sight)
    {
        var survey = SurveyOf(renderer);
        gpu.SetState(blends: false, DepthMode.TestAndWrite, !renderer.Material.IsDoubleSided);
        DrawPart(renderer, survey.Matte, features & ~OfShinyPaint, sight);
        DrawPart(renderer, survey.Shiny, features, sight);
    }

    private void DrawPart(MeshRenderer renderer, IndexList part, Features features, in Sight sight)
    {
        if (part.Count == 0)
            return;
        Prepare(features, renderer, renderer.Material, sight);
        gpu.Meshes[renderer.Mesh].Draw(part);
    }

    private PaintSurvey SurveyOf(MeshRenderer renderer)
    {
        var map = renderer.Material.GetTexture(Material.MetallicGlossMap)!;
        var survey = surveys[renderer];
        survey.Update(renderer.Mesh, map);
        return survey;
    }
}
