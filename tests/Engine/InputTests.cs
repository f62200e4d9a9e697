/*
 * Posts input events and focus changes, steps the host frame by frame and reads what the pointer
 * reports; a last test counts the links that the host was asked to open.
 */
namespace Tests.EngineTests;

public class InputTests : GameTestBase
{
    [GameFact]
    public void QuickClicksReachTheGameOnFramesOfTheirOwn()
    {
        // All six events are waiting before the first step, so the list below comes out only if
        // each frame takes a single press or release.
        for (var x = 0; x < 3; x++)
        {
            Input.Post(new InputEvent.Press(new Vector2(x, 0)));
            Input.Post(new InputEvent.Release(new Vector2(x, 0)));
        }
        List<string> seen = [];
        for (var frame = 0; frame < 6; frame++)
        {
            Host.Step();
            seen.Add(
                $"{(Input.Pointer.WasPressed ? "down" : "")}{(Input.Pointer.WasReleased ? "up" : "")} {Input.Pointer.Position.X}"
            );
        }

        Assert.Equal(["down 0", "up 0", "down 1", "up 1", "down 2", "up 2"], seen);
    }

    [GameFact]
    public void LosingTheFocusLiftsTheFinger()
    {
        Input.Post(new InputEvent.Press(Vector2.One));
        Host.Step();
        // No release is posted, so the one seen below must come from losing the focus.
        App.SetFocus(false);
        Host.Step();

        Assert.True(Input.Pointer.WasReleased);
    }

    [GameTheory]
    [InlineData("https://example.com/a", true)]
    [InlineData("mailto:help@example.com?subject=Hi", true)]
    [InlineData("{data}/cache/card.png", true)]
    [InlineData("{data}/../other.png", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("--help", false)]
    public void OnlyWebMailAndOwnFilesAreOpened(string link, bool isOpened)
    {
        StartEngine();
        // The folder is known only at run time, so the constant test data carries a marker for it.
        App.OpenLink(link.Replace("{data}", DataFolder));

        Assert.Equal(isOpened ? 1 : 0, Host.OpenedLinks.Count);
    }
}
