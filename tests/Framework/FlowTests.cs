using Marnook.UI.Utils;

namespace Tests.FrameworkTests;

public class FlowTests : WidgetTestBase
{
    [GameFact]
    public void AFadeThatIsReplacedRaisesNothingAndOneCutShortEndsAtItsTarget()
    {
        var group = new CanvasGroup();
        var fader = Spawn(new CanvasGroupFader(), group);
        var raised = "";
        fader.OnFadeIn += () => raised += "in";
        fader.OnFadeOut += () => raised += "out";

        fader.FadeOut();
        Assert.False(group.Interactable);
        Host.Run(0.1f);
        fader.FadeIn();
        Assert.Equal(0.5f, group.Alpha, 0.01f);
        Host.Run(1);
        Assert.Equal(("in", 1f, true), (raised, group.Alpha, group.Interactable));

        fader.FadeOut();
        fader.Object.Active = false;
        Assert.Equal(("in", 0f), (raised, group.Alpha));
    }

    [GameFact]
    public void PanelsAreWalkedForwardAndBack()
    {
        var panels = "SABC".Select(name => Ui.Element($"{name}", new CanvasGroup())).ToArray();
        var flow = Spawn(
            new PanelFlow
            {
                panels = panels,
                openAtStart = panels[0],
                doesGoBackOnEscape = true,
            }
        );
        var visited = "";
        flow.OnPanelChanged += () => visited += Assert.Single(panels, panel => panel.Object.Active).Object.Name;
        Host.Step();

        for (var i = 0; i < 4; i++)
            flow.GoToNextPanel();
        flow.GoBackToPanel(panels[1]);
        flow.GoBackToPanel(panels[2]);
        flow.VRInput_OnCancel();
        flow.GoToPreviousPanel();
        flow.GoToPanel(panels[3]);
        flow.ResetToFirstPanel();
        Assert.Equal("SABCASCS", visited);
    }

    [GameTheory]
    [InlineData(2100, 900, 0.762f, 1f)]
    [InlineData(900, 1950, 1f, 0.821f)]
    public void AnExtremeScreenIsLetterboxed(float width, float height, float widthShare, float heightShare)
    {
        var helper = Ui.Element("Box", new UILetterboxHelper());
        var root = Ui.Group("Root", helper).Sized(width, height);
        root.Object.Tag = "UIRoot";
        Show(root);
        Assert.Equal(widthShare, helper.ScreenSizeRatio.X, 0.001f);
        Assert.Equal(heightShare, helper.UIRect.Size.Y / height, 0.001f);
    }
}
