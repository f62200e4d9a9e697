/*
 * Stacks four hoops of one size and differing widths, hides the group and lets presses pass, then
 * hands the last hoop to the widget as both progress fill and colour image.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="SectionSelectWidget"/>: a track that fills with the colour of the paint.</summary>
public static class SectionSelectWidgetLayout
{
    private const float Side = 210;

    public static SectionSelectWidget Build()
    {
        // At 19 wide, the hoop that fills covers the 17-wide dimmed track with 1 to spare on
        // either edge.
        var root = Group(
                "SectionSelectWidget",
                Ring(width: 38).Tinted(Palette.Ink),
                Ring(width: 28).Tinted(Color.White),
                Ring(width: 17).Tinted(Palette.Dimmed),
                Ring(width: 19).As(out var fill)
            )
            .Sized(Side)
            .Floating()
            .Grouped(out var group);
        (group.Alpha, group.BlocksPresses, fill.FillMode) = (0, false, FillMode.Radial);
        return root.Object.Add(
            new SectionSelectWidget
            {
                canvasGroup = group,
                fillProgressImages = [fill],
                colourImage = fill,
            }
        );
    }

    private static Image Ring(float width) => Ui.Image(Art.Hoop(Side, radius: 80, width)).Fill();
}
