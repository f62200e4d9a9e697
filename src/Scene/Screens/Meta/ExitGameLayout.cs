namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="ExitGameScreen"/>.</summary>
public static class ExitGameLayout
{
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
            .Object.Add(new ExitGameScreen { sureBtn = quit, cancleBtn = stay });
}
