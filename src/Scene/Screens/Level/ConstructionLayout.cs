/*
 * Builds the construction view from a header with a close button and a hint pill near the foot,
 * then adds the screen component that holds them.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="ConstructionScreen"/>.</summary>
public static class ConstructionLayout
{
    private const float HintDrop = 260;

    public static ConstructionScreen Build()
    {
        var root = View(
            "ConstructionScreen",
            HeaderLayout.Build(CloseButton().As(out var close)).As(out var header),
            Pill(Ramp.Paper.Face, Heading("ConstructionScreen/Hint").As(out var description))
                .Pinned(Anchor.Bottom, 0, HintDrop)
                .Grouped(out var hint)
        );
        var screen = root.Object.Add(
            new ConstructionScreen
            {
                header = header,
                descriptionText = description,
                hint = hint,
            }
        );
        // Attached last, since the handler belongs to the screen that was just created.
        close.Clicked += screen.OnPressClose;
        return screen;
    }
}
