namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="VIPLevelScreen"/>: the model as a silhouette, and its video.</summary>
public static class VIPLevelLayout
{
    private const float StageHeight = 540;

    // The model is shown larger than other screens' shoes, but not so large that it leaves its well.
    private const float StageScale = VIPLevelScreen.ShoeScale * 0.95f;

    // The pump is tall for its length: lowered, it stands in the middle of its well.
    private const float StageDrop = -150;

    public static VIPLevelScreen Build()
    {
        var accept = CandyButton(Ramp.Sun, Icon.Video, "VIPLevelScreen/ButtonAccept").FillWidth();
        var noThanks = SmallButton(Ramp.Grape, "VIPLevelScreen/ButtonNoThanks");
        var popup = Popup(
                "VIPLevelScreen",
                Body("VIPLevelScreen/Message"),
                Group(
                        "Well",
                        ShoeStage
                            .Build(StageHeight, out var spawner, isBacked: false, shoeScale: StageScale)
                            .CenteredOn(Anchor.Center, 0, StageDrop)
                    )
                    .FillWidth()
                    .High(StageHeight)
                    .Backed(Ui.Image(Art.Patch(Palette.Dusk, Sizes.CardRadius)))
                    .Masked(),
                Title().As(out var name),
                accept
            )
            .Titled("VIPLevelScreen/Title", Ramp.Sun)
            .Crowned(Badge(Ramp.Grape, Icon.Crown, 200), 200)
            .Over(noThanks);
        return popup.Object.Add(
            new VIPLevelScreen
            {
                shoeNameLabel = name,
                shoeSpawner = spawner,
                acceptButton = accept,
                noThanksButton = noThanks,
            }
        );
    }
}
