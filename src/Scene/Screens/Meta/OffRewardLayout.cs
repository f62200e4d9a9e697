/*
 * Builds the popup that shows a coin reward on a price tag, with a video button inside the sheet
 * and a plain take button attached through Over.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="OffRewardScreen"/>.</summary>
public static class OffRewardLayout
{
    /// <summary>
    /// The parts are captured while the popup is built, which happens before the screen's fields
    /// are read from them.
    /// </summary>
    public static OffRewardScreen Build() =>
        Popup(
                "OffRewardScreen",
                Body("OffRewardScreen/Message"),
                HangingPriceTag(Amount().As(out var gold)),
                CandyButton(Ramp.Sun, Icon.Video, "OffRewardScreen/ButtonTriple").FillWidth().As(out var video)
            )
            .Titled("OffRewardScreen/Title")
            .Crowned(Picture(Icon.CoinBag, 280))
            .Over(SmallButton(Ramp.Grape, "OffRewardScreen/ButtonTake").As(out var take))
            .Object.Add(
                new OffRewardScreen
                {
                    videoBtn = video,
                    closeBtn = take,
                    goldText = gold,
                }
            );
}
