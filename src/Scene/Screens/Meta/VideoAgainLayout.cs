/*
 * Assembles a popup with a message, a tag reading 10 and one confirming button, then attaches the
 * screen component that holds that button.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="VideoAgainScreen"/>, which starts hidden.</summary>
public static class VideoAgainLayout
{
    public static VideoAgainScreen Build()
    {
        var popup = Popup(
                "WatchAgain",
                Body("VideoAgainScreen/Message"),
                HangingPriceTag(Amount().Saying("10")),
                CandyButton(Ramp.Go, Icon.Tick, "VideoAgainScreen/ButtonSure").FillWidth().As(out var sure)
            )
            .Titled("VideoAgainScreen/Title")
            .Crowned(Picture(Icon.Coins, 240), 240);
        popup.Object.Active = false;
        // The button in sure was captured while the popup's children were being built.
        return popup.Object.Add(new VideoAgainScreen { sureBtn = sure });
    }
}
