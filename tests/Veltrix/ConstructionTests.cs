/*
 * Plays the stage in which a shoe is put together from loose pieces, dragging them by pointer in
 * the running scene. StartConstruction loads a level and waits until its pieces can be taken;
 * TargetOf finds the place of a piece, and ShiftTo turns the way between them into a pointer
 * movement. The tests then look at the pieces, the level's phase, the sounds and the saved state.
 */
using Engine.Audio;
using Engine.Physics;
using Marnook.Generated;
using Playtest;
using Veltrix.Construction;
using Veltrix.Game;
using Veltrix.Managers;

namespace Tests.GameTests;

public class ConstructionTests : LevelTestBase
{
    private static Camera Camera => CameraManager.Instance.CurrentMainCamera;

    [GameFact]
    public void EveryModelWaitsInPiecesThatCanBeTakenAndThatTheirPlacesDoNotTouch()
    {
        StartInStore();
        foreach (var level in Content.LevelLibrary.Content)
        {
            StartConstruction(level.Id);
            var pieces = Player.LoosePieces();
            Assert.InRange(pieces.Count, 3, 5);
            foreach (var piece in pieces)
            {
                Assert.True(Player.AimAt(piece) is not null, $"{piece.Object.Path} cannot be pressed.");
                // A piece that already overlapped its place would start out as good as placed, so
                // the colliders must be apart.
                Assert.False(
                    TargetOf(piece).Object.Get<Collider>().Overlaps(piece.Object.Get<Collider>()),
                    $"{piece.Object.Path} touches its place."
                );
            }
        }
    }

    [GameFact]
    public void APieceFitsOnlyWhenLetGoOverItsOwnPlace()
    {
        var finished = 0;
        LevelManager.OnFinishConstruction += (_, _) => finished++;
        StartInStore();
        StartConstruction("LowTop");
        // Both pieces are picked before any is fitted, so the indexes refer to the untouched set.
        var (sole, tongue) = (Player.LoosePieces()[0], Player.LoosePieces()[2]);
        var waiting = tongue.Object.LocalPosition;

        // Over the sole's place, and over its own but moved off again before it is let go.
        var from = Player.AimAt(tongue)!.Value;
        Player.Drag(from, from + ShiftTo(tongue, TargetOf(sole)));
        Player.Wait(0.5f);
        from = Player.AimAt(tongue)!.Value;
        Player.Press(from);
        // Reaching the right place is not enough: the pointer goes there and back in one press, so
        // only the point of release can decide.
        Player.MoveTo(from + ShiftTo(tongue, TargetOf(tongue)), seconds: 0.3f);
        Player.MoveTo(from, seconds: 0.3f);
        Player.Release();
        Player.Wait(0.5f);
        Assert.False(tongue.IsFitted);
        Assert.Equal(waiting, tongue.Object.LocalPosition);
        // Silence here gives the same check after Fit its meaning: the sound then comes from the
        // fitted sole.
        Assert.False(Mixer.IsPlaying(SoundClipNames.SFX.Construction_Piece_Placed));

        Player.Fit(sole);
        Assert.True(Mixer.IsPlaying(SoundClipNames.SFX.Construction_Piece_Placed));
        Player.Wait(0.5f);
        Assert.Equal((true, sole.correctPosition), (sole.IsFitted, sole.Object.LocalPosition));

        // A fitted piece stays put.
        var at = Player.AimAt(sole)!.Value;
        Player.Drag(at, at + new Vector2(0, -400));
        Assert.Equal(sole.correctPosition, sole.Object.LocalPosition);
        Assert.Equal(0, finished);

        Player.Assemble();
        Assert.True(Mixer.IsPlaying(SoundClipNames.SFX.Construction_Complete));
        RunUntil(() => Level.IsPaintingPhase);
        Assert.Equal(1, finished);
    }

    [GameFact]
    public void AModelLoadedWhileTheLastOneGrowsKeepsItsOwnSizeAndHint()
    {
        StartInStore();
        StartConstruction("LowTop");
        Player.Assemble();
        // The next level is loaded straight after the last piece, without waiting for the painting
        // phase, so the first model is still growing. The second that follows gives a leftover
        // animation time to spoil the new model's scale or hint.
        GameManager.Instance.LoadLevel("HighTop", "Design2");
        Host.Run(1);

        var model = World.Root.AllBelow<ModelConstruction>().Single(model => model.Object.IsLive);
        Assert.Equal(new Vector3(model.parentScale), Level.constructionShoeContainer.LocalScale);
        Assert.Equal(1, Screens.ConstructionScreen.hint.Alpha);
    }

    [GameFact]
    public void ClosingDuringConstructionGoesToTheStoreAndKeepsNothing()
    {
        StartInStore(designs: 0);
        StartConstruction("LowTop");
        Player.Fit(Player.LoosePieces()[0]);
        Tap(Screens.ConstructionScreen, "Close");
        RunUntil(() => Screens.MainMenuScreen.IsActiveView());
        Host.Run(1);

        Assert.False(Level.HasLevelStarted || Level.IsConstructionPhase);
        Assert.Empty(State.GetCompletedLevels());
        Assert.Single(Messages, message => message.Text.StartsWith("=========> OpenPlaque adName:level_fail"));
    }

    private void StartConstruction(string levelId)
    {
        GameManager.Instance.LoadLevel(levelId, "Design2");
        Player.WaitUntil(() => Level.IsConstructionPhase && Player.LoosePieces().Count > 0);
        Host.Run(0.5f);
    }

    private static ConstructionTarget TargetOf(ConstructionPiece piece) =>
        World.Root.AllBelow<ConstructionTarget>().Single(target => target.expectedPart == piece.Object);

    /// <summary>
    /// Added to any grip point, this carries the piece's origin over its target. With the piece
    /// seen at (300, 400) and its target at (500, 900) the shift is (200, 500), so a grip at (310,
    /// 390) is let go at (510, 890).
    /// </summary>
    private static Vector2 ShiftTo(ConstructionPiece piece, ConstructionTarget target) =>
        Camera.WorldToScreen(target.Object.Position).XY - Camera.WorldToScreen(piece.Object.Position).XY;
}
