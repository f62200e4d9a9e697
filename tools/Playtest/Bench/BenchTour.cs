using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Playtest.Bench;

/// <summary>
/// The round that the bench times, by pointer alone: the store, a model's details, one of its designs put together
/// and painted, and back to the store without keeping it.
/// </summary>
public sealed class BenchTour(Player player, FrameRecord record)
{
    private const float StoreSeconds = 4;
    private const float DetailsSeconds = 3;
    private const float PaintingSeconds = 6;
    private const float SettleSeconds = 1;
    private static readonly Vector2 FloorPoint = new(540, 1150);

    private static UIManager Screens => UIManager.Instance;
    private static LevelManager Level => LevelManager.Instance;

    /// <summary>Goes round once; the store must be showing.</summary>
    public void Go()
    {
        var (level, design) = Campaign.NextDesign();

        record.Scene = BenchScene.Store;
        player.Wait(StoreSeconds / 2);
        player.Drag(FloorPoint, FloorPoint + new Vector2(-300, 0), seconds: 0.4f);
        player.Wait(StoreSeconds / 2);
        player.Drag(FloorPoint, FloorPoint + new Vector2(300, 0), seconds: 0.4f);
        player.Wait(StoreSeconds / 2);

        // The details of the first model, which has designs made in any save that the bench uses.
        record.Scene = BenchScene.Switch;
        player.TapShelf(ContentManager.Instance.LevelLibrary.NormalLevelData[0]);
        player.WaitUntil(IsDetailsShowing, what: "the details of the model open");
        player.Wait(SettleSeconds);
        record.Scene = BenchScene.Details;
        player.Wait(DetailsSeconds);
        record.Scene = BenchScene.Uncounted;
        player.Tap(Close(Screens.LevelDetailsScreen));
        player.WaitUntil(IsStoreShowing, what: "the store shows again");

        // A model with no design made starts at once; another opens its details first.
        record.Scene = BenchScene.Switch;
        player.TapShelf(level);
        player.WaitUntil(() => Level.HasLevelStarted || IsDetailsShowing(), what: $"a tap on {level.Id} answers");
        if (!Level.HasLevelStarted)
            player.Tap(DesignCell(level.Designs.ToList().IndexOf(design)));
        player.WaitUntil(() => Level.HasLevelStarted, what: "the design starts");
        player.WaitUntil(
            () =>
                Player.LoosePieces().Count > 0
                && Player.LoosePieces().TrueForAll(piece => Player.AimAt(piece) is not null),
            what: "the pieces wait to be picked up"
        );
        player.Wait(SettleSeconds);

        record.Scene = BenchScene.Uncounted;
        player.Assemble();
        player.WaitUntil(
            () => Level.IsPaintingPhase && Screens.InGameScreen.HasFinishedOpening,
            what: "the painting begins"
        );
        player.Wait(SettleSeconds);

        record.Scene = BenchScene.Painting;
        Paint();

        record.Scene = BenchScene.Uncounted;
        player.Tap(
            Campaign.Showing("InGameScreen/LabelDone") ?? throw new PlaytestException("Done cannot be pressed.")
        );
        var discard = player.WaitToAim(
            World.Find("DesignCompleteScreen/ButtonDiscard")?.FindAbove<Control>()
                ?? throw new PlaytestException("The design's screen has no way to discard it.")
        );
        record.Scene = BenchScene.Switch;
        player.Tap(discard);
        player.WaitUntil(IsStoreShowing, what: "the store shows again");
        player.Wait(SettleSeconds);
        record.Scene = BenchScene.Uncounted;
    }

    private static bool IsStoreShowing() =>
        Screens.MainMenuScreen is { HasFinishedOpening: true } menu && menu.IsActiveView();

    private static bool IsDetailsShowing() =>
        Screens.LevelDetailsScreen is { HasFinishedOpening: true } details && details.IsActiveView();

    private static Control Close(Component screen) =>
        screen.Object.Tree().Find(item => item.Name == "Close")?.Find<Control>()
        ?? throw new PlaytestException($"{screen.Object.Name} has no way to close it.");

    // The whole cell of a design on the details is its button.
    private static Control DesignCell(int index) =>
        Screens.LevelDetailsScreen.Object.Tree().Find(item => item.Name == $"Design {index + 1}")?.Find<Control>()
        ?? throw new PlaytestException($"The details show no cell for design {index + 1}.");

    // Strokes over each section in turn, as long as the time allows.
    private void Paint()
    {
        var shoe = Level.CurrentShoe ?? throw new PlaytestException("No shoe is being painted.");
        var painted = 0f;
        for (var i = 0; painted < PaintingSeconds; i++)
        {
            var before = Clock.Time;
            player.Paint(shoe.sections[i % shoe.sections.Count]);
            painted += (float)(Clock.Time - before);
        }
    }
}
