/*
 * Builds the square button for upgrading the shop and connects it to its component. The picture,
 * price tag, video badge and arrow are made first and captured, then handed to
 * EnvironmentUnlockButton. A press calls OnPressUnlockEnvironment, and each Offered event swaps
 * the picture for that upgrade's icon.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="EnvironmentUnlockButton"/>, which pictures the upgrade on offer.</summary>
public static class EnvironmentUnlockLayout
{
    private const float Side = 196;

    public static EnvironmentUnlockButton Build()
    {
        // The price tag and the video badge are pinned to the same spot, so they would overlap if
        // both were shown.
        var candy = Ui.Image(Art.Button(Ramp.Grape))
            .Sized(Side)
            .Holding(
                Picture(Icon.Storefront, 116).As(out var picture).Pinned(Anchor.Top, 0, Sizes.Tiny),
                Money(Words(null, Lettering.Strong).On(Ramp.Grape).As(out var price))
                    .As(out var priceTag)
                    .Pinned(Anchor.Bottom, 0, Sizes.Gap),
                VideoBadge(56).As(out var video).Pinned(Anchor.Bottom, 0, Sizes.Gap)
            )
            .Shining(out var shine)
            .Badged(Picture(Icon.UpArrow, 84).As(out var arrow).Bobbing(8, 1.2f), Anchor.TopLeft);
        var button = Pressable(candy).Named("Upgrade the shop").Grouped(out var group);

        // The rewarded video component starts disabled and shares this one button and its shine
        // with the unlock component, so a change to either part affects both.
        var unlock = button.Object.Add(
            new EnvironmentUnlockButton
            {
                buttonCanvas = group,
                rvIcon = video,
                priceObject = priceTag,
                priceLabel = price,
                upIcon = arrow,
                unlockButton = button,
                rvButton = button.Object.Add(
                    new RewardedVideoButton
                    {
                        button = button,
                        shineAnimator = shine,
                        Enabled = false,
                    }
                ),
                shineAnimator = shine,
                buttonImage = candy,
                enabledSprite = Art.Button(Ramp.Grape),
                disabledSprite = Art.Button(Ramp.Off),
            }
        );
        button.OnClick(unlock.OnPressUnlockEnvironment);
        // The storefront shows until the first offer. The sprite is found by the upgrade's id, so
        // its icon must be registered under that same id.
        unlock.Offered += upgrade => picture.Sprite = Assets.Find<Sprite>($"Icons/Upgrades/{upgrade.Id}");
        return unlock;
    }
}
