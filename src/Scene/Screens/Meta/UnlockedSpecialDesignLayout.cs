namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="UnlockedSpecialDesignScreen"/>, on its designer's gradient.</summary>
public static class UnlockedSpecialDesignLayout
{
    private const float StageHeight = 720;

    public static UnlockedSpecialDesignScreen Build()
    {
        var root = View(
            "UnlockedSpecialDesignScreen",
            Backdrop(Palette.Dusk).As(out var gradient),
            HeaderLayout.Build().As(out var header),
            Column(
                    Sizes.Large,
                    Ribbon("UnlockedSpecialDesignScreen/Title"),
                    Group("Reveal", Rays(1000), ShoeStage.Build(StageHeight, out var spawner, isBacked: false))
                        .FillWidth()
                        .High(StageHeight),
                    Title().On(Ramp.Berry).As(out var name),
                    CandyButton(Ramp.Go, Icon.Forward, "UnlockedSpecialDesignScreen/ButtonClaim").As(out var claim)
                )
                .Fill(Sizes.Margin, HeaderLayout.Height, Sizes.Margin, Sizes.Large)
        );
        return root.Object.Add(
            new UnlockedSpecialDesignScreen
            {
                shoeNameText = name,
                shoePairSpawner = spawner,
                claimButton = claim,
                header = header,
                backgroundGradient = gradient,
            }
        );
    }
}
