/*
 * Builds the full view that presents an unlocked special design: backdrop, header, and a centred
 * column with the ribbon, the shoes before rays, the name and the claim button. The stage gives
 * out the spawner for the screen.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="UnlockedSpecialDesignScreen"/>, on its designer's gradient.</summary>
public static class UnlockedSpecialDesignLayout
{
    /// <summary>
    /// Shared by the stage and the group that holds it, so the rays and the shoes are centred in
    /// the same space.
    /// </summary>
    private const float StageHeight = 560;

    // A pair with no design keeps the model's own size, which is larger than that of a painted pair.
    private const float ShoeScale = 1.1f;

    public static UnlockedSpecialDesignScreen Build()
    {
        var root = View(
            "UnlockedSpecialDesignScreen",
            Backdrop(Palette.Dusk).As(out var gradient),
            HeaderLayout.Build().As(out var header),
            Column(
                    Sizes.Large,
                    Ribbon("UnlockedSpecialDesignScreen/Title"),
                    Group(
                            "Reveal",
                            Rays(1000),
                            ShoeStage.Build(StageHeight, out var spawner, isBacked: false, shoeScale: ShoeScale)
                        )
                        .FillWidth()
                        .High(StageHeight),
                    Title().On(Ramp.Berry).As(out var name),
                    CandyButton(Ramp.Go, Icon.Forward, "UnlockedSpecialDesignScreen/ButtonClaim").As(out var claim)
                )
                .Pinned(Anchor.Center)
                .FillWidth(Sizes.Margin)
        );
        // The claim button is passed without a click handler, and the name label without words, so
        // both are left to the screen.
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
