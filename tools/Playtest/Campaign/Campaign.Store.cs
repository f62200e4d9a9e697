using Marnook.UI;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Scene.Theme;
using Veltrix.UI;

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
            if (FirstChoice?.Invoke() == true)
            {
                idle = 0;
                continue;
            }
            if (!IsInStore() && WayForward() is { } button)
            {
                player.Tap(button);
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
            () => Level.HasLevelStarted || Screens.LevelDetailsScreen.IsActiveView(),
            what: $"a tap on the shelf of {level.Id} opens it"
        );
        if (!Level.HasLevelStarted)
            TapDesignCell(level, design);
        player.WaitUntil(() => Level.HasLevelStarted, what: $"design {design.Id} of {level.Id} starts");
    }

    // First designs of unlocked models first, in the order of the store; then the earliest design left.
    private static (NormalLevelData Level, DesignData Design) NextDesign()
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

    // The cells of a model's details are in the order of its designs.
    private void TapDesignCell(NormalLevelData level, DesignData design)
    {
        var index = level.Designs.ToList().IndexOf(design);
        var cell =
            Screens.LevelDetailsScreen.Object.AllBelow<ShoeDesignGridItem>().ElementAtOrDefault(index)
            ?? throw new PlaytestException($"The details of {level.Id} have no cell for design {design.Id}.");
        player.Tap(cell);
    }

    // On a screen over the store, the largest green button of that screen is the way forward.
    private static Button? WayForward() =>
        Screens.ScreenManager.CurrentView is UIView { HasFinishedOpening: true } view
            ? Player
                .Pressables()
                .OfType<Button>()
                .Where(button => button.Object.IsWithin(view.Object))
                .Where(button => button.Object.Find<CandyLook>()?.Ramp == Ramp.Go)
                .MaxBy(button => button.UIRect.ScreenRect.Width * button.UIRect.ScreenRect.Height)
            : null;
}
