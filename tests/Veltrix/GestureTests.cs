/*
 * Feeds raw pointer events to the gesture managers and checks which events they raise and in what
 * order. Listen subscribes to the static events of ShoeGestureManager, each handler adding a word
 * to the shared list, and then spawns the manager. Play posts input and runs the host for a
 * second; Heard returns the words and empties the list, so an assertion covers only what came
 * after the previous read.
 */
using Engine.Physics;
using Veltrix.Managers;

namespace Tests.GameTests;

public class GestureTests : GameTestBase
{
    private const float Centimetre = Screen.PixelsPerCentimetre;

    private static readonly Vector2 Middle = Screen.Size / 2;
    private static readonly Layers Ghosts = Layers.Named("Ghosts");

    private readonly List<string> heard = [];

    [GameFact]
    public void ATapReportsWhatItsRayHitsPastIgnoredLayers()
    {
        Listen();
        Spawn(new BoxCollider(Vector3.One)).At(0, 0, 3).OnLayer(Ghosts).Named("Ghost");
        Spawn(new BoxCollider(Vector3.One)).At(0, 0, 6).Named("Shelf");
        Spawn(new FlatCollider(new Rect(-1, -1, 2, 2))).Named("Card");

        // No main camera exists yet, so the gestures are reported but no collider is.
        Play(new InputEvent.Press(Middle), new InputEvent.Release(Middle));
        Assert.Equal(["tap", "press", "lifted"], Heard());

        Spawn(new Camera { IsMain = true });
        Play(new InputEvent.Press(Middle), new InputEvent.Release(Middle));
        // Ghost is nearest at depth 3 but lies on the ignored layer, so Shelf at 6 is hit. Card is
        // heard for the tap only, because Listen subscribes to no flat counterpart of
        // OnColliderPressed.
        Assert.Equal(["tap", "tapped Shelf", "tapped Card", "press", "pressed Shelf", "lifted"], Heard());
    }

    [GameFact]
    public void ATapOnAButtonDoesNotReachWhatIsBehindItEvenIfTheButtonCloses()
    {
        var canvas = Spawn(new Canvas());
        canvas.Holding(Ui.Button("Close").Fill().OnClick(() => canvas.Object.Active = false));
        Listen();
        Spawn(new Camera { IsMain = true });
        Spawn(new BoxCollider(Vector3.One)).At(0, 0, 6).Named("Shelf");
        Host.Step();

        Play(new InputEvent.Press(Middle), new InputEvent.Release(Middle));
        Assert.Equal(["tap", "press", "lifted"], Heard());
        // The first click switched the canvas off, so this one reaches the shelf, which also
        // proves that the shelf could be hit all along.
        Play(new InputEvent.Press(Middle), new InputEvent.Release(Middle));
        Assert.Contains("tapped Shelf", Heard());
    }

    [GameFact]
    public void AHandThatSetsOffAtOncePressesPansAndSwipesButDoesNotTap()
    {
        Listen();
        Vector2 pressedAt = default;
        // The list keeps only the word "press", so the position is caught here: it must be where
        // the finger came down, not the end two centimetres away.
        ShoeGestureManager.OnLongPress += at => pressedAt = at;
        var end = Middle + new Vector2(2 * Centimetre, 0);

        Play(new InputEvent.Press(Middle), new InputEvent.Move(end), new InputEvent.Release(end));
        Assert.Equal(["pan 2.0", "press", "swipe <1, 0>", "panned", "lifted"], Heard());
        Assert.Equal(Middle, pressedAt);
    }

    [GameFact]
    public void APanThatRestsSaysSoOnceAndADiagonalSwipeHasNoDirection()
    {
        Listen();
        var end = Middle + new Vector2(-Centimetre, Centimetre);
        // The release comes in a later Play, so the finger rests for about a second, yet "pan 0.0"
        // is heard once. Equal shares of X and Y give the swipe a zero direction.
        Play(new InputEvent.Press(Middle), new InputEvent.Move(end));
        Play(new InputEvent.Release(end));
        Assert.Equal(["pan -1.0", "press", "swipe <0, 0>", "pan 0.0", "panned", "lifted"], Heard());
    }

    [GameFact]
    public void OnlyQuickTapsCountAndOnlyTwoInARowAreDouble()
    {
        Listen();
        InputEvent[] click = [new InputEvent.Press(Middle), new InputEvent.Release(Middle)];
        // Press and release in separate calls are a second apart, too slow for a tap.
        Play(click[0]);
        Play(click[1]);
        Assert.DoesNotContain("tap", Heard());

        Play(click);
        // The single click gives "tap". Of the three quick ones, the second adds "tap" and
        // "double" and the third only "tap", since it does not pair with a click already used.
        Play([.. click, .. click, .. click]);
        Assert.Equal(["tap", "tap", "tap", "double", "tap"], Heard().Where(name => name is "tap" or "double"));
    }

    [GameFact]
    public void TwoFingersTurnAndPinch()
    {
        Listen();
        Play(new InputEvent.Press(Middle), new InputEvent.Press(Middle + new Vector2(100, 0), Finger: 1));
        Heard();
        // The second finger goes from 100 pixels beside the first to 200 pixels along the other
        // axis: a turn of 90 degrees and a doubled distance, hence "pinch 2".
        Play(new InputEvent.Move(Middle + new Vector2(0, 200), Finger: 1));
        Play(new InputEvent.Release(Middle, Finger: 1));
        Assert.Equal(["turn 90", "pinch 2", "pinched"], Heard().Where(name => !name.StartsWith("pan")));
    }

    [GameFact]
    public void EachFrontEndHasItsOwnEventsAndFallsSilentWhenDestroyed()
    {
        var shoeGestures = Listen();
        var taps = 0;
        GestureManager.OnTap += _ => taps++;
        Spawn(new GestureManager());
        // The handlers stay subscribed, so an empty list shows that the destroyed manager raises
        // nothing.
        shoeGestures.Object.DestroyNow();

        Play(new InputEvent.Press(Middle), new InputEvent.Release(Middle));
        Assert.Equal(1, taps);
        Assert.Empty(heard);
    }

    /// <summary>
    /// The events are static, so a second call in the same test would record each word twice.
    /// </summary>
    private ShoeGestureManager Listen()
    {
        ShoeGestureManager.OnTap += _ => heard.Add("tap");
        ShoeGestureManager.OnDoubleTap += _ => heard.Add("double");
        ShoeGestureManager.OnColliderTapped += target => heard.Add($"tapped {target.Object.Name}");
        ShoeGestureManager.OnColliderTapped2D += target => heard.Add($"tapped {target.Object.Name}");
        ShoeGestureManager.OnLongPress += _ => heard.Add("press");
        ShoeGestureManager.OnColliderPressed += target => heard.Add($"pressed {target.Object.Name}");
        ShoeGestureManager.OnPressComplete += () => heard.Add("lifted");
        ShoeGestureManager.OnPan += pan => heard.Add($"pan {pan.DeltaCentimetres.X:0.0}");
        ShoeGestureManager.OnPanComplete += _ => heard.Add("panned");
        // Adding zero turns a negative zero into a positive one, which would otherwise print as
        // "-0" and break the comparison.
        ShoeGestureManager.OnSwipe += (_, _, direction) => heard.Add($"swipe {direction + Vector2.Zero}");
        ShoeGestureManager.OnRotate += (_, total) => heard.Add($"turn {total:0}");
        ShoeGestureManager.OnPinch += pinch => heard.Add($"pinch {pinch.DeltaScale:0}");
        ShoeGestureManager.OnPinchCompelte += _ => heard.Add("pinched");
        return Spawn(new ShoeGestureManager { ignoreLayers = Ghosts });
    }

    private void Play(params InputEvent[] events)
    {
        foreach (var inputEvent in events)
            Input.Post(inputEvent);
        Host.Run(1);
    }

    private string[] Heard()
    {
        string[] all = [.. heard];
        heard.Clear();
        return all;
    }
}
