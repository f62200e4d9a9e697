/*
 * Builds the popup for a newly gained accessory, with blank name and picture labels that
 * AccessoryUnlockedScreen fills. The claim button sits in a canvas group of its own, apart from
 * the popup's body, so the screen can control it separately.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="AccessoryUnlockedScreen"/>: the new item in front of rays, its name, and the claim.</summary>
public static class AccessoryUnlockedLayout
{
    private const float IconSide = 300;

    public static AccessoryUnlockedScreen Build()
    {
        var popup = Popup(
                "AccessoryUnlockedScreen",
                Words(null, Lettering.Large).As(out var name),
                Body("AccessoryUnlockedScreen/Unlocked").Aligned(Anchor.Center)
            )
            .Titled("AccessoryUnlockedScreen/Title")
            .Crowned(Picture(null, IconSide).As(out var icon), IconSide + Sizes.Large)
            .Over(
                Column(
                        Sizes.Gap,
                        CandyButton(Ramp.Go, Icon.Tick, "AccessoryUnlockedScreen/ButtonClaim").As(out var claim)
                    )
                    .Grouped(out var buttons)
            );
        // The header is added to the popup's root rather than to its body, and must be captured
        // before the screen component below takes it.
        popup.Object.Holding(HeaderLayout.Build().As(out var header));

        var screen = popup.Object.Add(
            new AccessoryUnlockedScreen
            {
                buttonsCanvas = buttons,
                accessoryNameLabel = name,
                accessoryIcon = icon,
                collectButton = claim,
                header = header,
            }
        );
        claim.OnClick(screen.OnPressClaim);
        return screen;
    }
}
