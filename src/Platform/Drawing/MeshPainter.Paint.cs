/*
 * Draws painted meshes in parts, using a survey kept per renderer that sorts triangles into matte,
 * shiny and furry. Matte triangles get a cheaper shader than shiny ones, and furry ones can be
 * drawn again as blended shells. Both passes go through SurveyOf, which brings the lists up to
 * date before they are read.
 */
namespace Platform.Drawing;

internal sealed partial class MeshPainter
{
    // In the mesh's units, in which a shoe is 2.8 long.
    private const float FurLength = 0.036f;
    private const float PixelsPerShell = 2.2f;
    private const int MostShells = 10;

    private const Features OfShinyPaint = Features.PerPixel | Features.FinishMapped | Features.NormalMapped;
    private const Features OfFur = Features.Painted | Features.Shells;

    private readonly GpuCache<MeshRenderer, PaintSurvey> surveys = new(_ => new PaintSurvey(gpu.Gl));

    /// <summary>Draws a painted mesh's fur as shells, as many as its size in the picture can show.</summary>
    public void DrawFur(in MeshLook look, in Sight sight)
    {
        var furry = SurveyOf(look).Furry;
        if (furry.Count == 0)
            return;
        // Takes the scale along the mesh's X axis for the whole mesh. At scale 1 and 200 pixels
        // per unit, fur is 7.2 pixels long; divided by 2.2 and rounded, that makes 3 shells.
        var pixels = FurLength * look.ToWorld.X.Length() * sight.PixelsPerUnitAt(look.ToWorld.Translation);
        var shells = Math.Clamp((int)MathF.Round(pixels / PixelsPerShell), 1, MostShells);
        PrepareShells(Prepare(look, OfFur, sight), shells, BuiltInTextures.Strands);
        gpu.Meshes[look.Mesh].Draw(furry, shells);
    }

    public void FreeUnused() => surveys.FreeUnused();

    private void PrepareShells(ShaderProgram shader, int shells, Texture strands)
    {
        shader.Set(Uniform.FurLength, FurLength);
        shader.Set(Uniform.ShellCount, shells);
        gpu.Bind(TextureSlot.StrandMap, strands);
        gpu.SetState(blends: true, DepthMode.Test, hidesBacks: true);
    }

    private void DrawPainted(in MeshLook look, in Sight sight)
    {
        var survey = SurveyOf(look);
        gpu.SetState(blends: false, DepthMode.TestAndWrite, look.HidesBacks);
        // Each triangle is in at most one of these two lists, so neither pass draws over the
        // other's surface.
        DrawPart(look, survey.Matte, look.Features & ~OfShinyPaint, sight);
        DrawPart(look, survey.Shiny, look.Features, sight);
    }

    private void DrawPart(in MeshLook look, IndexList part, Features features, in Sight sight)
    {
        if (part.Count == 0)
            return;
        Prepare(look, features, sight);
        gpu.Meshes[look.Mesh].Draw(part);
    }

    private PaintSurvey SurveyOf(in MeshLook look)
    {
        var survey = surveys[look.Renderer];
        // The look must be a painted one: the survey reads the finish map and the mesh's UVs
        // without testing for null.
        survey.Update(look.Mesh, look.FinishMap.Texture);
        return survey;
    }
}
