namespace Veltrix.Scene;

/// <summary>
/// The layout of the <see cref="ExitGameScreen"/>. The back key may ask it over anything, so it has a canvas above
/// the overlays of the stages, such as the first construction's lesson.
/// </summary>
public static class ExitGameLayout
{
    private const int AboveStageOverlays = 20;

    public static ExitGameScreen Build() =>
        Popup(
                "ExitGameScreen",
                Picture(Icon.Storefront, 260),
                Body("ExitGameScreen/Message"),
                Row(
                        Sizes.Gap,
                        CandyButton(Ramp.Red, "ExitGameScreen/ButtonQuit").Flexible().As(out var quit),
                        CandyButton(Ramp.Go, "ExitGameScreen/ButtonStay").Flexible().As(out var stay)
                    )
                    .FillWidth()
            )
            .Titled("ExitGameScreen/Title")
            .Object.With(new Canvas { Order = AboveStageOverlays }.As(out var canvas))
            .Add(
                new ExitGameScreen
                {
                    sureBtn = quit,
                    cancleBtn = stay,
                    ownCanvas = canvas,
                }
            );
}
