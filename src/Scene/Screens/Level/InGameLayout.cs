namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="InGameScreen"/>.</summary>
public static class InGameLayout
{
    public static InGameScreen Build() =>
        View(
            "InGameScreen",
            Element("Input", new CanvasInput()).Fill().As(out var input),
            Group("Trays").As(out var trays)
        )
            .Object.Add(new InGameScreen { inputCanvas = input, trayHolder = trays });
}
