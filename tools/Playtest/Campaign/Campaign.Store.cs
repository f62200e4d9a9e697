using Marnook.UI;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Scene.Theme;

namespace Playtest;

public sealed partial class Campaign
{
    private static LevelLibrary Levels => ContentManager.Instance.LevelLibrary;

    /// <summary>Goes back to the store, closing on the way whatever opens over it.</summary>
    private void ReachStore()
    {
        var idle = 0f;
        while (!IsInStore() || !Screens.MainMenuScreen.CanEditUnlockedShoe)
        {
            if (Level.HasLevelStarted)
                return;
            if (!IsInStore() && WayForward() is { } button)
            {
                GoForward(button);
                idle = 0;
                continue;
            }
            player.Wait(Beat);
            idle += Beat;
            if (idle > StuckSeconds)
                throw new PlaytestException(
                    $"The store did not take taps within {StuckSeconds} s: {Screens.ScreenManager.CurrentView} was open."
                );
        }
    }

    /// <summary>Starts the next design from the store, unless the game has started one by itself.</summary>
    private void StartNextDesign()
    {
        ReachStore();
        if (Level.HasLevelStarted)
            return;
        var (level, design) = NextDesign();
        player.TapShelf(level);
        player.WaitUntil(
            () =>
                Level.HasLevelStarted
                || Screens.LevelDetailsScreen is { HasFinishedOpening: true } details && details.IsActiveView(),
            what: $"a tap on the shelf of {level.Id} opens it"
        );
        if (!Level.HasLevelStarted)
        {
            takePicture?.Invoke($"{level.Id}-details");
            TapDesignCell(level, design);
        }
        player.WaitUntil(() => Level.HasLevelStarted, what: $"design {design.Id} of {level.Id} starts");
    }

    // First designs of unlocked models first, in the order of the store; then the earliest design left.
    internal static (NormalLevelData Level, DesignData Design) NextDesign()
    {
        var open = Levels.NormalLevelData.Where(level => State.HasUnlockedLevel(level.Id)).ToList();
        var left = open.Select(level =>
                (Level: level, Left: level.Designs.Where(design => !IsDone(level, design)).ToList())
            )
            .Where(item => item.Left.Count > 0)
            .ToList();
        if (left is [])
            throw new PlaytestException("No unlocked model has a design left to make.");
        var (chosen, designs) = left.Find(item => item.Left.Count == item.Level.Designs.Count)
            is { Level: not null } fresh
            ? fresh
            : left.MinBy(item => item.Level.Designs.Count - item.Left.Count);
        return (chosen, designs[0]);
    }

    private static bool IsDone(NormalLevelData level, DesignData design) =>
        State.GetCompletedDesign(level.Id, design.Id) is not null;

    // The cells of a model's designs are in the order of its designs, each marked with the kind of design.
    private void TapDesignCell(NormalLevelData level, DesignData design)
    {
        var cells = Player
            .Pressables()
            .Where(control => control.Object.IsWithin(Screens.LevelDetailsScreen.Object))
            .Where(control =>
                control
                    .Object.Tree()
                    .Exists(item =>
                        item.Find<Label>()?.Term
                            is "LevelDetailsScreen/LabelShopDesign"
                                or "LevelDetailsScreen/LabelYourDesign"
                    )
            )
            .OrderByDescending(control => control.UIRect.ScreenRect.Center.Y)
            .ThenBy(control => control.UIRect.ScreenRect.Center.X)
            .ToList();
        var index = level.Designs.ToList().IndexOf(design);
        if (index >= cells.Count)
        {
            takePicture?.Invoke($"{level.Id}-no-cell");
            throw new PlaytestException($"The details of {level.Id} show no cell that starts design {design.Id}.");
        }
        player.Tap(cells[index]);
    }

    private void GoForward(Control button)
    {
        if (Screens.GameCompleteScreen.IsActiveView())
            HasSeenTheEnd = true;
        takePicture?.Invoke($"store-{(Screens.ScreenManager.CurrentView as Component)?.Object.Name}");
        player.Tap(button);
    }

    // On a screen over the store, the largest green button of that screen is the way forward; a buyer's offer has
    // none, and is answered by taking the plain price rather than watching a video.
    private static Control? WayForward() =>
        Screens.ScreenManager.CurrentView is UIView { HasFinishedOpening: true } view
            ? Player
                .Pressables()
                .OfType<Button>()
                .Where(button => button.Object.IsWithin(view.Object))
                .Where(button => button.Object.Find<CandyLook>()?.Ramp == Ramp.Go)
                .MaxBy(button => button.UIRect.ScreenRect.Width * button.UIRect.ScreenRect.Height)
                ?? Showing("SellMyDesignScreen/ButtonSell")
            : null;
}
