namespace Veltrix.Scene;

/// <summary>
/// The layout of an <see cref="UnlockableTrayButton"/>: the price tag, video badge, "free" flag and padlock that a tray
/// item wears until it is owned.
/// </summary>
public static class UnlockableTrayButtonLayout
{
    /// <summary>Dresses the button of a tray item over its face, whose picture is the icon handed in.</summary>
    /// <param name="priceRise">How far above the face's foot the price sits; below it when negative.</param>
    public static UnlockableTrayButton Build(Button button, UIRect face, Image icon, float priceRise = 30)
    {
        // Narrower than a pill, so that a price fits under the smallest item.
        var price = Row(4, Picture(Icon.Coin, 36), Words(null, Lettering.Caption).As(out var cost))
            .Named("Price")
            .Padded(10, 0)
            .Backed(Ui.Image(Art.Patch(Palette.Cream, Sizes.Round)))
            .Sized(124, 50);
        var free = Pill(Ramp.Go.Base, Caption("InGameScreen/Free").On(Ramp.Go)).Named("Free").High(52).Inactive();
        var forSale = Group(
                "For sale",
                price.Floating().CenteredOn(Anchor.Bottom, 0, priceRise),
                free.Floating().CenteredOn(Anchor.Bottom, 0, priceRise),
                VideoBadge(60).As(out var video).CenteredOn(Anchor.TopRight, -8, -8)
            )
            .Fill();
        var padlock = Picture(Icon.Lock, 72).Named("Padlock");
        face.Holding(forSale, Group("Owned").Fill().As(out var owned), padlock);
        button.Grouped(out var group);
        return button.Object.Add(
            new UnlockableTrayButton
            {
                iconImage = icon,
                lockIcon = padlock,
                buttonCanvas = group,
                costText = cost,
                ownedContainer = owned.Object,
                sellContainer = forSale.Object,
                costObject = price.Object,
                rvIcon = video.Object,
                rvFreeIcon = free.Object,
                rvButton = button.Object.Add(new RewardedVideoButton { button = button, Enabled = false }),
                button = button,
            }
        );
    }
}
