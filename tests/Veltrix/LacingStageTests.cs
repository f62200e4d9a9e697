using Veltrix.Game;
using Veltrix.UI;

namespace Tests.GameTests;

/// <summary>Lacing has no way in from the game, so it is started here as its stage would be, then laced by pointer.</summary>
public class LacingStageTests : LevelTestBase
{
    [GameFact]
    public void EachPullLacesTheNextEyeletInTheStylesOrderAndTheLacingFinishesOnce()
    {
        var finishes = 0;
        LevelManager.OnFinishLacing += (_, _) => finishes++;
        var laces = StartLacing();
        var screen = Screens.LaceUpScreen;

        // Each pull starts on the current ring and ends on the next, which moves on to the next eyelet of the order.
        for (var pulls = 0; !laces.HasLacedUp; pulls++)
        {
            Assert.InRange(pulls, 0, laces.NumEyelets - 2);
            var current = Rings().Single(ring => ring.IsCurrent);
            var next = Rings().First(ring => !ring.IsCurrent);
            Assert.Equal(next.TargetPos, LaceUpScreen.WorldToRectPosition(laces.NextEyelet.Position));
            // Close eyelets get rings small enough not to cover each other.
            var reach = (current.RectTransform.ScreenRect.Size.X + next.RectTransform.ScreenRect.Size.X) / 2;
            Assert.InRange(reach, 1, Vector2.Distance(current.TargetPos, next.TargetPos));
            Player.Press(current.TargetPos);
            Player.MoveTo(next.TargetPos, 0.3f);
            // On the last step, the pull wanders back over the rings that are fading away.
            if (laces.HasLacedUp)
            {
                Player.MoveTo(current.TargetPos, 0.05f);
                Player.MoveTo(next.TargetPos, 0.05f);
            }
            Player.Release();
            Host.Run(0.5f);
        }
        Assert.Equal(1, laces.lacesAnimator.GetNumber(LacesController.LaceProgressParam), 0.01f);
        Assert.False(laces.CanChangeMaterial);

        RunUntil(() => finishes > 0);
        Host.Run(1);
        Assert.Equal(1, finishes);
        Assert.Empty(screen.Object.AllBelow<EyeletIndicator>());
    }

    [GameFact]
    public void AMouseThatOnlyPassesOverTheNextRingLacesNothing()
    {
        var laces = StartLacing();
        Pull();
        Assert.Equal(1, laces.CurrentEyeletOrder);

        // The button is up: the pointer only passes over the rings, and then presses the one that is not current.
        var next = Rings().First(ring => !ring.IsCurrent);
        Player.MoveTo(Rings().Single(ring => ring.IsCurrent).TargetPos, 0.1f);
        Player.MoveTo(next.TargetPos, 0.3f);
        Player.Tap(next.TargetPos);
        Host.Run(0.5f);
        Assert.Equal(1, laces.CurrentEyeletOrder);

        Pull();
        Assert.Equal(2, laces.CurrentEyeletOrder);
    }

    private List<EyeletIndicator> Rings() =>
        Screens.LaceUpScreen.Object.AllBelow<EyeletIndicator>().FindAll(ring => ring is { IsSpawned: true });

    private LacesController StartLacing()
    {
        StartInStore();
        StartPainting("BearRunner");
        Level.PreFinishPainting();
        Level.StartLacing();
        RunUntil(() => Rings().Count == 2);
        return Shoe.LacesController!;
    }

    private void Pull()
    {
        Player.Press(Rings().Single(ring => ring.IsCurrent).TargetPos);
        Player.MoveTo(Rings().First(ring => !ring.IsCurrent).TargetPos, 0.3f);
        Player.Release();
        Host.Run(0.5f);
    }
}
