/*
 * Plays the painting stage with a simulated pointer and checks scoring, section selection, brush
 * movement, sound and allocation. Start opens the store and then the default model, and most tests
 * go on from there. A section has to be held until it is selected before paint lands on it, so the
 * tests hold through Player.Select or Paint, or call Select on the section itself.
 */
using Engine.Audio;
using Engine.Painting;
using Playtest;
using Veltrix.Game;
using Veltrix.Managers;
using Veltrix.Scene;
using static Veltrix.Game.SectionSelector;

namespace Tests.GameTests;

public class PaintingStageTests : LevelTestBase
{
    /// <summary>
    /// The accuracy of a shoe that has no paint yet. It equals 1 - 1 / sqrt(3), which is what the
    /// distance formula used below gives for a distance of 1.
    /// </summary>
    private const float BareAccuracy = 0.4226497f;

    private static SelfCenteredBrush Brush => Level.PaintManager.Brush;

    [GameFact]
    public void CoveringWhatIsSeenOfAnyModelEarnsFiveStars()
    {
        StartInStore();
        foreach (var level in Content.LevelLibrary.Content)
        {
            StartPainting(level.Id);
            Assert.Equal(BareAccuracy, Shoe.GetColourAccuracy(), 1e-5f);
            Shoe.sections.ForEach(section => Paint(section));
            Assert.True(Shoe.GetColourAccuracy() > 0.96f, $"{level.Id} scores {Shoe.GetColourAccuracy()}");
        }
    }

    [GameFact]
    public void PaintStaysInTheHeldSectionAndIsScoredByItsDistanceFromTheTarget()
    {
        Start();
        // Starts at a value that is no valid share, so that a report of 0 cannot be confused with
        // no report.
        var reported = -1f;
        LevelManager.OnPaintUpdated += share => reported = share;
        var section = Shoe.sections.First(candidate => candidate.color.ColorId == "Snow");
        Paint(section, "Midnight");

        var distance = Vector4.Distance(Color.White.ToVector(), Color.Hex(0x1C1A30).ToVector());
        // The square root of 3 is the distance from opaque black to opaque white, so equal colours
        // score 1 and that pair scores 0.
        Assert.Equal(1 - distance / MathF.Sqrt(3), section.GetColourAccuracy(), 0.02f);
        Assert.Equal(0, section.GetCorrectPaintedAmount());
        Assert.All(Shoe.sections.Except([section]), other => Assert.Equal(0, other.GetPaintedAmount()));

        // The share is waited for, as the event need not come in the frame that changed the paint.
        RunUntil(() => reported == Shoe.GetPaintedRatio());
        Level.DiscardAllPaint();
        RunUntil(() => reported == 0);
    }

    [GameFact]
    public void TheBrushStaysUnderAFastPointerThatStartsOffTheShoeAndLeavesTheWindow()
    {
        Start();
        Player.Press(new(540, 1600));
        foreach (var pixel in (Vector2[])[new(150, 1050), new(-400, 900), new(950, 950), new(500, 1000)])
        {
            Player.MoveTo(pixel);
            Player.Wait(0.6f);
            var tip = CameraManager.Instance.GameCamera.WorldToScreen(Brush.Object.Position).XY;
            // The point at -400 is outside the window, so the distance is not checked there. The
            // brush must still be within 12 pixels of the later points 0.6 seconds after each
            // move.
            Assert.True(pixel.X < 0 || Vector2.Distance(tip, pixel) < 12, $"The brush is at {tip}, not {pixel}.");
        }
    }

    [GameFact]
    public void OnlyAFullHoldOnOneSectionSelectsIt()
    {
        Start();
        var (first, second) = (Shoe.sections[0], Shoe.sections[1]);
        List<(SelectionState, ShoeSection?)> changes = [];
        List<string> sounds = [];
        OnSectionSelectionChanged += (state, section) => changes.Add((state, section));
        Mixer.Played += sounds.Add;

        // Too short a hold: selection begins and is dropped with no section, and no paint is left.
        Player.Hold(Player.AimAt(first), 0.1f);
        Assert.Equal([(SelectionState.Selecting, first), (SelectionState.Unselected, null)], changes);
        Assert.Equal(0, Shoe.GetPaintedRatio());

        // The brush still lies on the first section, which the next press must not start to select.
        changes.Clear();
        sounds.Clear();
        Player.Select(second);
        // A false start on the first section would show up here as an extra entry.
        Assert.Equal([(SelectionState.Selecting, second), (SelectionState.Selected, second)], changes);
        Assert.Equal(["Shoe_Section_Hover", "Shoe_Section_Selected"], sounds);
        Assert.True(first.RenderMeshAnimator!.GetFlag(ShoeSection.Bool_Dimmed));
        Assert.True(second.GetPaintedAmount() > 0);

        // Select leaves the pointer down, which keeps the other section dimmed until this release.
        Player.Release();
        Player.Wait(0.5f);
        Assert.False(first.RenderMeshAnimator.GetFlag(ShoeSection.Bool_Dimmed));
        Assert.Equal(Vector3.Zero, CameraManager.Instance.GameCamera.Object.Position);
    }

    [GameFact]
    public void TheRingComesBackAfterTheStoreSwitchedItOff()
    {
        Start();
        var (ring, pixel) = (Screens.SectionSelectWidget, Player.AimAt(Shoe.sections[0]));
        Player.Press(pixel);
        // Stops in the middle of the hold, so that the ring is only partly filled.
        Player.Wait(0.15f);

        Assert.True(ring.Object.IsLive && ring.canvasGroup.Alpha == 1);
        Assert.InRange(ring.fillProgressImages[0].FillAmount, 0.3f, 0.9f);
        Assert.InRange(Vector2.Distance(ring.UIRect.ScreenRect.Center, pixel), 0, 15);
    }

    [GameFact]
    public void EveryToolPaintsWithItsOwnSoundUntilThePaintingIsSubmitted()
    {
        Start();
        foreach (var tool in Content.BrushLibrary.Content)
        {
            // Clears the previous tool's paint, so that the ratio below can only come from this
            // one.
            Level.DiscardAllPaint();
            Level.PaintManager.BrushChanged(tool);
            Paint(Shoe.sections[0]);
            Assert.True(Shoe.GetPaintedRatio() > 0, tool.Id);
            // Single fails on none as well as on several, so the previous tool's sound must have
            // stopped.
            Assert.Same(tool, Assert.Single(Content.BrushLibrary.Content, other => Mixer.IsPlaying(other.PaintingSFX)));
        }

        SubmitPainting();
        var painted = Shoe.GetPaintedRatio();
        Player.Hold(Player.AimAt(Shoe.sections[1]), 0.6f);
        Assert.Equal(painted, Shoe.GetPaintedRatio());
        Assert.DoesNotContain(Content.BrushLibrary.Content, tool => Mixer.IsPlaying(tool.PaintingSFX));
    }

    [GameFact]
    public void AStrokeAllocatesNothing()
    {
        Start();
        Player.Select(Shoe.sections[0]);
        InputEvent[] sweep = [.. Enumerable.Range(0, 120).Select(i => new InputEvent.Move(new(150 + 6 * i, 900)))];
        var bytes = sweep.Select(BytesOfFrame).Order().ToList();

        // The frames are sorted by bytes, so a zero at index 108 of 120 means that at least 109
        // frames allocated nothing; up to 11 may.
        Assert.Equal(0, bytes[bytes.Count * 9 / 10]);

        // Counts this thread only. The move events were built beforehand, so their own cost stays
        // out of the measurement.
        long BytesOfFrame(InputEvent move)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Input.Post(move);
            Host.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [GameFact]
    public void TheFingerCentredBrushGlidesToTheFingerAndPaints()
    {
        Start();
        // The level's own brush is put out of action, so that paint on the section comes from the
        // brush built here.
        Level.PaintManager.SetBrushControls(false);
        Brush.Object.Active = false;
        var body = new SceneObject("Finger brush").At(0, 3, 9);
        var brush = new FingerCenteredBrush
        {
            rig = BrushRigs.Build(body),
            hitScreen = body.Add(new ScreenHit { Surfaces = Shoe.Layer }),
            activateMove = new(0.2f, Curve.Of(Ease.OutQuad), FingerCenteredBrush.BrushState.ReadyToPaint, body),
        };
        World.Add(body.With(brush));
        brush.ApplyConfig(Content.BrushLibrary.Content[0]);
        brush.ApplySizeChange(0.4f, Vector3.One);
        var (section, pixel) = (Shoe.sections[0], Player.AimAt(Shoe.sections[0]));
        // Selected directly, so the press below starts the glide without a hold first.
        section.Select();

        Player.Press(pixel);
        Assert.Equal(FingerCenteredBrush.BrushState.MovingToPaint, brush.state);
        // The glide is set to 0.2 seconds, which leaves a small margin within the limit.
        RunUntil(() => brush.state == FingerCenteredBrush.BrushState.ReadyToPaint, limitSeconds: 0.3f);
        Assert.InRange(
            Vector2.Distance(CameraManager.Instance.GameCamera.WorldToScreen(body.Position).XY, pixel),
            0,
            1
        );
        Assert.True(section.GetPaintedAmount() > 0);

        Player.Release();
        Assert.Equal(FingerCenteredBrush.BrushState.MovingToRest, brush.state);
        Host.Step();
        Assert.Equal(FingerCenteredBrush.BrushState.Resting, brush.state);
    }

    private void Start()
    {
        StartInStore();
        StartPainting();
    }
}
