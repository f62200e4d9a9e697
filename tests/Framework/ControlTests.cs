using Marnook.UI.Utils;

namespace Tests.FrameworkTests;

public class ControlTests : WidgetTestBase
{
    private static readonly Color Red = new(1, 0, 0);

    [GameFact]
    public void ALockedTabBarKeepsItsTabButStillReportsTheTapOnPremiumPaints()
    {
        var (colours, premium) = (NewTab("Colours"), NewTab(TabItem.PremiumPaintsName));
        var bar = new TabController
        {
            firstActiveTab = colours,
            activeTabTextColour = Red,
            CanInteract = false,
        };
        Show(Ui.Element("Bar", bar, colours, premium));
        var taps = 0;
        TabItem.onClickChange += () => taps++;

        premium.SetTab(fromController: false);
        Assert.Equal((Red, Color.White, 1), (colours.Label.Color, premium.Label.Color, taps));
        bar.CanInteract = true;
        premium.SetTab(fromController: false);
        Assert.Equal((Color.White, Red, 2), (colours.Label.Color, premium.Label.Color, taps));
        (bar.Enabled, bar.Enabled) = (false, true);
        Assert.Equal(Red, colours.Label.Color);

        static TabItem NewTab(string name) => Ui.Element(name, new TabItem { label = NewLabel(), image = Ui.Image() });
    }

    [GameFact]
    public void ARadioGroupAlwaysHasOneToggleOn()
    {
        var toggles = "ABC".Select(name => Ui.Element($"{name}", new RadioToggle()).Sized(100)).ToArray();
        Show(Ui.Row(20, toggles[0], toggles[1], toggles[2]));
        Assert.Equal([true, false, false], toggles.Select(toggle => toggle.IsOn));
        for (var taps = 0; taps < 2; taps++)
        {
            Tap(toggles[1]);
            Assert.Equal([false, true, false], toggles.Select(toggle => toggle.IsOn));
        }
    }

    [GameFact]
    public void ASwitchEndsOnTheSideOfItsValueHoweverFastItIsTapped()
    {
        var handle = Ui.Image().Sized(40).Shifted(-30, 0);
        var track = Ui.Image().Sized(120, 60).Holding(handle);
        var toggle = new Toggle { IsOn = true };
        Show(
            track.With(toggle, new SwitchToggle { uiHandleRectTransform = handle.UIRect, backgroundActiveColor = Red })
        );
        for (var taps = 0; taps < 4; taps++)
        {
            for (var i = 0; i < taps; i++)
                Tap(track);
            Host.Run(0.3f);
            Assert.Equal(toggle.IsOn ? (30, Red) : (-30, Color.White), (handle.UIRect.Offset.X, track.Color));
        }
    }

    [GameTheory]
    [InlineData(4.5f, "tap")]
    [InlineData(11f, "hold")]
    public void APressIsEitherOneTapOrOneHold(float seconds, string expected)
    {
        var fired = "";
        var button = new HoldOrTapButton { onTap = () => fired += "tap", onHold = () => fired += "hold" };
        Show(Ui.Element("Button", button).Fill());
        Send(new InputEvent.Press(Centre));
        Host.Run(seconds);
        Send(new InputEvent.Release(Centre));
        Assert.Equal(expected, fired);
    }

    [GameFact]
    public void AButtonIsGreyedWithItsChildrenUntilThreeTogglesAreOn()
    {
        var (label, highlight, check) = (NewLabel(), Ui.Image().Named("Highlight"), new TogglesCheck());
        var button = new ParentButton { colors = new ColorBlock(Red, Red, Red, Disabled: Color.Black) };
        Show(Ui.Element("Button", button, label, highlight).With(check));
        foreach (
            var (on, colour) in new[] { (true, Color.Black), (true, Color.Black), (true, Red), (false, Color.Black) }
        )
        {
            check.OnSwitch(on);
            Host.Run(0.2f);
            Assert.Equal((colour, Color.White), (label.Color, highlight.Color));
        }
    }

    [GameFact]
    public void ATappedLinkOpensInTheBrowser()
    {
        var label = NewLabel("<link=example.com/terms>Terms</link>");
        Tap(Show(label.With(new HyperlinkText { textMessage = label })));
        Assert.Equal("http://example.com/terms", Assert.Single(Host.OpenedLinks).ToString());
    }

    [GameTheory]
    [InlineData(InputValidatorHelper.InputType.Postcode, "2000|7999", "1000|8000|20000")]
    [InlineData(
        InputValidatorHelper.InputType.Email,
        "a@example.com|A@EXAMPLE.COM|\"a b\"@example.com",
        "a..b@example.com|a@example"
    )]
    [InlineData(
        InputValidatorHelper.InputType.MobilePhone,
        "0412345678|+61412345678|(02)12345678|02-1234-5678|02 1234 5678",
        "02s1234s5678|1300123456|131234"
    )]
    [InlineData(
        InputValidatorHelper.InputType.AUPhone,
        "0412345678|1300-123-456|1300 123 456|131234",
        "1300s123s456|12"
    )]
    public void InputIsJudgedByItsTypeAndAFailureShowsUntilTheFieldIsTapped(
        InputValidatorHelper.InputType type,
        string valid,
        string invalid
    )
    {
        var validator = ShowValidator(type);
        Assert.All(valid.Split('|'), text => Assert.True(Judge(validator, text)));
        Assert.All(invalid.Split('|'), text => Assert.False(Judge(validator, text)));
        Assert.Equal(Red, validator.InputField.Label.Color);
        Tap(validator);
        Assert.Equal(Color.White, validator.InputField.Label.Color);
    }

    [GameFact]
    public void AHostileAddressIsRefusedWithoutHanging()
    {
        var validator = ShowValidator(InputValidatorHelper.InputType.Email);
        var labels = string.Concat(Enumerable.Repeat("aa.", 300));
        string[] hostile = [$"a@{labels}!", $"\"{new string(' ', 20_000)}", $"{new string('\u0660', 500)}@"];
        Assert.All(hostile, text => Assert.False(Judge(validator, text)));
    }

    private static bool Judge(InputValidatorHelper validator, string text)
    {
        validator.InputField.Text = text;
        return validator.GetValidity();
    }

    private InputValidatorHelper ShowValidator(InputValidatorHelper.InputType type)
    {
        var field = Ui.Element("Field", new InputField { Label = NewLabel() }).Fill();
        return Show(field.Object.Add(new InputValidatorHelper { inputField = field, inputType = type }));
    }
}
