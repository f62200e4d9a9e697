/*
 * Builds the popup that offers to sell a pair of shoes, shown on a stage between the message and
 * two priced buttons. The stage gives out the spawner, which the screen receives with both
 * buttons.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="SellMyDesignScreen"/>, with the pair of shoes on a stage.</summary>
public static class SellMyDesignLayout
{
    private const float StageHeight = 520;

    public static SellMyDesignScreen Build()
    {
        // The prices 30 and 90 are written into the captions, and their labels are not handed to
        // the screen. A change of price needs a change here too.
        var popup = Popup(
                "SellMyDesignScreen",
                Body("SellMyDesignScreen/Message"),
                ShoeStage.Build(StageHeight, out var spawner),
                Row(
                        Sizes.Gap,
                        SmallButton(Ramp.Grape, "SellMyDesignScreen/ButtonSell", Money(Amount().Saying("30")))
                            .Flexible()
                            .As(out var sell),
                        SmallButton(Ramp.Sun, Icon.Video, Money(Amount().Saying("90"))).Flexible().As(out var video)
                    )
                    .FillWidth()
            )
            .Titled("SellMyDesignScreen/Title")
            .Crowned(Picture(Icon.Customer, 260), 240);
        // The plain sell button fills the closeBtn field.
        return popup.Object.Add(
            new SellMyDesignScreen
            {
                shoePairSpawner = spawner,
                videoBtn = video,
                closeBtn = sell,
            }
        );
    }
}
