/*
 * Gives UI tests a common route: Show starts the engine and adds a canvas, Player presses what is
 * on it, and the asserts compare screen rectangles within 0.1 pixel.
 */
using Playtest;

namespace Tests.EngineTests;

/// <summary>A test with a screen to put UI on and a player to press it.</summary>
public abstract class UITestBase : GameTestBase
{
    protected static readonly TextStyle Plain = new(40, Color.White);
    protected static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Made on first use, so tests that press nothing create none.
    /// </summary>
    protected Player Player => field ??= new Player(Host);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.1f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    protected static void AssertAt(Rect expected, ISceneNode node)
    {
        AssertNear(expected.Min, node.UIRect.ScreenRect.Min);
        AssertNear(expected.Size, node.UIRect.ScreenRect.Size);
    }

    protected static UIRect Box(float width, float height) => Ui.Group("Box").Sized(width, height);

    /// <summary>
    /// May be called again in the same test, which adds another canvas to the World beside the
    /// first.
    /// </summary>
    protected Canvas Show(params SceneObject[] children)
    {
        StartEngine();
        return World.Add(Ui.Element("Canvas", new Canvas(), children));
    }
}
