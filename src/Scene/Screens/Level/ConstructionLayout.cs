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
            Pill(Ramp.Paper.Face, Heading("ConstructionScreen/Hint").As(out var hint))
                .Pinned(Anchor.Bottom, 0, HintDrop)
        );
        var screen = root.Object.Add(new ConstructionScreen { header = header, descriptionText = hint });
        close.Clicked += screen.OnPressClose;
        return screen;
    }
}
