/*
 * Builds the visible object of one section and an animator that turns two flags into its
 * appearance. Highlighting touches the first renderer only, while dimming tints the stitches as
 * well.
 */
namespace Veltrix.Scene;

/// <summary>What is seen of a section. It glows while it is held, and sinks into shade while another is painted.</summary>
public static class SectionLook
{
    private static readonly Color Glow = Color.Hex(0xFFD84D);
    private static readonly Color Shade = Color.Hex(0xB9B5DE);

    public static Animator Build(BakedSection section, Material paint)
    {
        var look = new SceneObject(section.Name).With(new MeshRenderer(section.Mesh, paint));
        if (section.Stitches is { } stitches)
            look.Holding(new SceneObject("Stitches").With(new MeshRenderer(stitches, paint)));

        // Collected after the stitches are attached; any earlier and Dim would miss them.
        var renderers = look.AllBelow<MeshRenderer>();
        return look.Add(
            new Animator()
                .Follow(
                    ShoeSection.Bool_Highlighted,
                    0.14f,
                    amount => renderers[0].Highlight = Glow.WithAlpha(0.8f * amount)
                )
                .Follow(ShoeSection.Bool_Dimmed, 0.2f, Dim)
        );

        // Amount 0 gives a white tint, which leaves the paint's colour as it is; 1 gives the full
        // shade.
        void Dim(float amount)
        {
            foreach (var renderer in renderers)
                renderer.Tint = Color.Lerp(Color.White, Shade, amount);
        }
    }
}
