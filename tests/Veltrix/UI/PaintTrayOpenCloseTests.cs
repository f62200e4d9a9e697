/*
 * Builds a tray panel from bare widgets and follows it through a close by hand and the opening it
 * makes by itself. Position, label and sprite are checked together, as they must change as one.
 */
using Tests.FrameworkTests;
using Veltrix.UI;

namespace Tests.GameTests;

public class PaintTrayOpenCloseTests : WidgetTestBase
{
    [GameFact]
    public void ThePanelOpensByItselfSoonAfterItShowsEvenIfItWasClosedFirst()
    {
        var (open, closed) = (new Vector2(0, 0), new Vector2(-500, 0));
        var tray = Ui.Group("Tray").Sized(600, 200);
        var picture = Ui.Image();
        var button = Ui.Button("Toggle", picture.Object);
        var panel = Ui.Group("Panel", tray, button)
            .Fill()
            .Object.Add(
                new PaintTrayOpenClose
                {
                    openSprite = VectorSprite.White,
                    closeSprite = new VectorSprite(8, 8, _ => { }),
                    openCloseBtn = button,
                    Tray = tray.Object,
                    OpenPosition = open,
                    ClosedPosition = closed,
                    LabelText = NewLabel(),
                    buttonImage = picture,
                }
            );
        Show(panel);

        // The toggle comes before the panel's own opening, which must still happen later.
        panel.ToggleTray();
        Host.Run(1.2f);
        // The label names what the next press would do, so a closed tray reads "Open", while the
        // sprite shows the present state.
        Assert.Equal(("Open", closed), (panel.LabelText.Text, tray.Offset));
        Assert.Same(panel.closeSprite, picture.Sprite);
        // No press is made here; the tray opens on its own within these two seconds.
        Host.Run(2);
        Assert.Equal(("Close", open), (panel.LabelText.Text, tray.Offset));
        Assert.Same(panel.openSprite, picture.Sprite);
    }
}
