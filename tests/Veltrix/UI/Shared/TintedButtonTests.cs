/*
 * Follows the colours that a button gives its labels and images as the pointer enters, presses and
 * leaves and as the button is disabled. The pointer is moved for real, so the states come from the
 * UI system and are not set by the test.
 */
using Engine.UI;
using Tests.EngineTests;
using Veltrix.UI;

namespace Tests.UI;

public class TintedButtonTests : UITestBase
{
    /// <summary>
    /// Five different colours, so that a mix-up between two states cannot pass.
    /// </summary>
    private static readonly StateColors Colours = new(
        Color.Hex(0x111111),
        Color.Hex(0x222222),
        Color.Hex(0x333333),
        Color.Hex(0x444444),
        Color.Hex(0x555555)
    );

    [GameFact]
    public void ALabelTakesTheColourOfEachStateOfItsButton()
    {
        var button = Ui.Element("Button", new TintedLabelButton { textColors = Colours }, Ui.Text("Go", Plain))
            .Sized(200);
        Show(button);
        var label = button.label!;
        // One step lets the button apply its first tint; the later changes are checked without
        // such a step.
        Host.Step();
        Assert.Equal(Colours.Normal, label.Color);

        Player.MoveTo(Middle);
        Assert.Equal(Colours.Highlighted, label.Color);
        Player.Press(Middle);
        Assert.Equal(Colours.Pressed, label.Color);
        // Let go elsewhere, it stays the selection.
        Player.MoveTo(new Vector2(10, 10));
        Player.Release();
        Assert.Equal(Colours.Selected, label.Color);
        button.Interactable = false;
        Assert.Equal(Colours.Disabled, label.Color);
    }

    [GameFact]
    public void LabelsAddedLaterAreTintedAtTheNextChangeAndImagesFollowTheirOwnColours()
    {
        var image = Ui.Image();
        var button = Ui.Element("Button", new TintedLabelImageButton { textColors = Colours, imageColors = Colours })
            .Sized(200);
        // The image is not placed under the button here; it is tinted because it is in this list.
        button.additonalImages.Add(image);
        Show(button);
        Host.Step();
        Assert.Empty(button.labels);

        var label = Ui.Text("Go", Plain);
        // The label joins after the button has been shown with no labels, and gets its colour when
        // the pointer's arrival changes the state.
        label.Object.SetParent(button.Object);
        Player.MoveTo(Middle);
        Assert.Equal((Colours.Highlighted, Colours.Highlighted), (label.Color, image.Color));
        button.Interactable = false;
        Assert.Equal((Colours.Disabled, Colours.Disabled), (label.Color, image.Color));
    }
}
