/*
 * Builds the testers' tool sheet of three rows: the ad state with its toggle, a coin amount with
 * an add button, and a level number with a jump button. The buttons and fields go to the
 * ToolsPopUp component, and no clicks are attached here. SettingsLayout builds it and keeps it
 * inactive at first.
 */
using Ovento.Brackenfold.UI.Popups;

namespace Veltrix.Scene;

/// <summary>The layout of the testers' <see cref="ToolsPopUp"/>, whose words are the testers' own, in Chinese.</summary>
public static class ToolsPopUpLayout
{
    public static ToolsPopUp Build()
    {
        // The ad state label starts empty. MySetActive sits on the panel itself, while AdDebug
        // gets a child object of its own.
        var panel = Sheet(
                Row(
                        Sizes.Gap,
                        Ui.Text("", Lettering.Strong).As(out var adState).Flexible(),
                        SmallButton(Ramp.Grape, Fixed("切换")).As(out var ad)
                    )
                    .FillWidth(),
                Row(
                        Sizes.Gap,
                        TextField(Fixed("金币")).As(out var coins).Flexible(),
                        SmallButton(Ramp.Sun, Fixed("加金币")).As(out var addCoins)
                    )
                    .FillWidth(),
                Row(
                        Sizes.Gap,
                        TextField(Fixed("关卡")).As(out var level).Flexible(),
                        SmallButton(Ramp.Sky, Fixed("跳关")).As(out var skip)
                    )
                    .FillWidth()
            )
            .Named("Test tools")
            .Wide(940)
            .With(new MySetActive())
            .Holding(new SceneObject("Ad debug").With(new AdDebug()));
        // The skip button and the level field belong together as _btnLevel and _textLevel.
        return panel.Object.Add(
            new ToolsPopUp
            {
                _btnAd = ad,
                _textAd = adState,
                _btnAddCoin = addCoins,
                _btnLevel = skip,
                _textCoin = coins,
                _textLevel = level,
            }
        );
    }

    private static Label Fixed(string text) => Ui.Text(text, Lettering.Heading);
}
