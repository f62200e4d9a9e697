/*
 * Drives buttons, scroll views and input fields through the Player, which presses at pixels or on
 * a given element as a person would. Counter buttons all add to one clicks field, so a test can
 * tell whether a press arrived but not which button took it. ShowList builds the scrolling list
 * that three tests use. Its VerticalPosition runs from 1 at the top to 0 at the bottom.
 */
using Playtest;

namespace Tests.EngineTests;

public class PointerTests : UITestBase
{
    private int clicks;

    [GameTheory]
    [InlineData("covered")]
    [InlineData("disabled")]
    [InlineData("locked")]
    [InlineData("faded")]
    [InlineData("see-through")]
    [InlineData("masked")]
    [InlineData("scaled away")]
    public void AButtonOutOfReachTakesNoTapAndThePlayerSaysSo(string how)
    {
        var button = Counter().Sized(200);
        // The two shifts cancel out, which puts the button in the middle of the screen but wholly
        // outside its holder. A mask on the holder therefore hides it completely.
        var holder = Box(50, 50).Holding(button.Shifted(200, 0)).Shifted(-200, 0).Grouped(out var group);
        Show(holder, Ui.Solid(Color.White).Fill().As(out var cover));
        // Shows that the button can be reached at first, even under the cover, which does not
        // block yet. What fails later is due to the change alone.
        Player.Tap(button);
        Assert.Equal(1, clicks);

        // The arms give values of different types, so the last is cast to object to give the
        // switch a type; only the side effects matter.
        _ = how switch
        {
            "covered" => cover.Blocking(),
            "disabled" => button.Interactable = false,
            "locked" => group.Interactable = false,
            "faded" => group.Alpha = 0,
            "see-through" => group.BlocksPresses = false,
            "masked" => holder.Masked(),
            _ => (object)holder.Scaled(0),
        };
        // A tap at a pixel goes through without a click, while a tap on the button itself throws.
        Player.Tap(Middle);
        Assert.Equal(1, clicks);
        Assert.Empty(Player.Pressables());
        Assert.Throws<PlaytestException>(() => Player.Tap(button, 0.1f));
    }

    [GameFact]
    public void AnEnlargedTargetBeatsItsPanelButNotItsNeighbour()
    {
        var small = Counter().Sized(40);
        // A target of 112 reaches 56 from the middle although the button is drawn only 20 from it.
        small.LeastTarget = new Vector2(112);
        Show(Box(400, 400).Blocking(), Ui.Button("Neighbour").Sized(40).Shifted(50, 0).As(out var neighbour), small);

        // 50 to the left is beyond the drawn button but within 56, so it wins over the panel
        // there. 50 to the right is also within 56, but the neighbour is drawn there and wins. 60
        // is out of reach.
        Assert.Same(small, UIEvents.TargetAt<Button>(Middle + new Vector2(-50, 0)));
        Assert.Same(neighbour, UIEvents.TargetAt<Button>(Middle + new Vector2(50, 0)));
        Assert.Null(UIEvents.TargetAt<Button>(Middle + new Vector2(-60, 0)));
    }

    [GameFact]
    public void StateAndSelectionFollowThePointerAndOnlyALiftOnTheButtonClicks()
    {
        List<ControlState> states = [];
        Show(Counter().Sized(200).As(out var button));
        button.StateChanged += states.Add;

        Player.MoveTo(Middle);
        Player.Press(Middle);
        Assert.Same(button, UIEvents.Selected);
        // Leaving the button before the lift prevents the click but keeps the selection, hence
        // Selected rather than Normal. The tap on empty space then clears it.
        Player.MoveTo(new Vector2(10, 10));
        Player.Release();
        Player.Tap(new Vector2(10, 10));
        Assert.Null(UIEvents.Selected);
        Assert.Equal([ControlState.Hovered, ControlState.Pressed, ControlState.Selected, ControlState.Normal], states);

        Player.Press(Middle);
        // Losing focus during a press drops the press, so it must not end as a click.
        App.SetFocus(false);
        Host.Step();
        Assert.Equal(0, clicks);
    }

    [GameFact]
    public void ADragTakesThePressFromAButtonGlidesOnAndSpringsBackFromTheEnd()
    {
        var view = ShowList(out _);
        // 8 pixels are too few for a drag, so the press still counts as a click and the list stays
        // at the top.
        Player.Drag(Middle, Middle + new Vector2(0, 8));
        Assert.Equal((1, 1f), (clicks, view.VerticalPosition));

        Player.Drag(Middle, Middle + new Vector2(0, 200), 0.2f);
        var atRelease = view.VerticalPosition;
        Player.WaitUntil(() => !view.IsMoving);
        // The list has 15 * 200 - 1000 = 2000 pixels to scroll, so 200 are about 0.1. It has to
        // glide at least another 0.05 after the release.
        Assert.InRange(view.VerticalPosition, 0.5f, atRelease - 0.05f);

        Player.Drag(Middle, Middle - new Vector2(0, 900));
        // Dragged past its top the list overshoots 1 and comes back to exactly 1, still with only
        // the first click.
        Assert.True(view.VerticalPosition > 1);
        Player.WaitUntil(() => !view.IsMoving);
        Assert.Equal((1, 1f), (clicks, view.VerticalPosition));
    }

    [GameFact]
    public void ThePlayerWheelsToARowBeforeItCanTapIt()
    {
        var view = ShowList(out var rows);
        Assert.False(Player.CanPress(rows[^1]));

        Player.ScrollIntoView(rows[^1]);
        Player.Tap(rows[^1]);
        Assert.Equal(1, clicks);
        Assert.Equal(0, view.VerticalPosition, 0.001f);
    }

    [GameFact]
    public void ThePlayerWaitsUntilACoveredListWouldFeelTheWheel()
    {
        var view = ShowList(out var rows);
        // As a popup on its way out covers the list for a moment.
        Show(Box(1000, 1200).Blocking().As(out var cover));
        // The cover takes the wheel until it has shrunk away, so the player has to wait instead of
        // scrolling at once.
        cover.Object.ScaleTo(0, 0.5f);

        Player.ScrollIntoView(rows[^1]);
        Player.Tap(rows[^1]);
        Assert.Equal(1, clicks);
        Assert.Equal(0, view.VerticalPosition, 0.001f);
    }

    [GameFact]
    public void AnInputFieldTakesTypingOnlyWhileSelected()
    {
        var label = Ui.Text("", Plain);
        Show(Ui.Element("Field", new InputField { Label = label }, label).Sized(400, 100).As(out var field));
        Player.Type("lost");
        Player.Tap(field);
        // The tag must stay as typed. The emoji is two chars in a string, yet one Backspace has to
        // remove both and leave the hanzi.
        Player.Type("<b>鞋😀");
        Player.Strike(Key.Backspace);
        // Enter ends the selection, so the typing after it is lost like the typing before the tap.
        Player.Strike(Key.Enter);
        Player.Type("lost");

        Assert.Equal("<b>鞋", field.Text);
    }

    private Button Counter() => Ui.Button("Counter").OnClick(() => clicks++);

    private ScrollView ShowList(out SceneObject[] rows)
    {
        rows = [.. Enumerable.Range(0, 15).Select(_ => Counter().High(200).FillWidth().Object)];
        Show(Ui.ScrollColumn(Ui.Column(0, rows)).Sized(800, 1000).As(out var view));
        return view;
    }
}
