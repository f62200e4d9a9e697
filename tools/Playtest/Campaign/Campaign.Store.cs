using Engine.Physics;
using Marnook.UI;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Managers;
using Veltrix.Scene.Theme;

namespace Playtest;

public sealed partial class Campaign
{
    private const float MostPans = 12;
    private const float PanReach = 600;

    // Where a swipe over the store floor starts, clear of the menu's buttons.
    private static readonly Vector2 FloorPoint = new(540, 1150);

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
        TapShelf(level);
        player.WaitUntil(
            () => Level.HasLevelStarted || Screens.LevelDetailsScreen.IsActiveView(),
            what: $"a tap on the shelf of {level.Id} opens it"
        );
        if (!Level.HasLevelStarted)
            TapDesignCell(level, design);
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

    internal void TapShelf(NormalLevelData level)
    {
        var shelf =
            StoreManager.Instance.FindShelf(Levels.NormalLevelData.ToList().IndexOf(level) + 1)
            ?? throw new PlaytestException($"The store has no shelf for {level.Id}.");
        for (var pan = 0; pan < MostPans; pan++)
        {
            var pixel = CameraManager.Instance.CurrentMainCamera.WorldToScreen(shelf.tapCollider.Bounds.Center).XY;
            if (pixel.X is > 150 and < 930 && TakesTap(pixel, shelf.tapCollider))
            {
                player.Tap(pixel);
                return;
            }
            var swipe = Math.Clamp(540 - pixel.X, -PanReach, PanReach);
            player.Drag(FloorPoint, FloorPoint + new Vector2(swipe, 0), seconds: 0.4f);
            player.Wait(1.5f);
        }
        throw new PlaytestException($"The shelf of {level.Id} could not be brought into view and tapped.");
    }

    private static bool TakesTap(Vector2 pixel, Collider collider) =>
        UIEvents.TargetAt<IPointerTarget>(pixel) is null
        && Rays.Cast(CameraManager.Instance.CurrentMainCamera.RayThrough(pixel))?.Collider == collider;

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
                        item.Name is "LevelDetailsScreen/LabelShopDesign" or "LevelDetailsScreen/LabelYourDesign"
                    )
            )
            .OrderByDescending(control => control.UIRect.ScreenRect.Center.Y)
            .ThenBy(control => control.UIRect.ScreenRect.Center.X)
            .ToList();
        var index = level.Designs.ToList().IndexOf(design);
        if (index >= cells.Count)
            throw new PlaytestException($"The details of {level.Id} show no cell that starts design {design.Id}.");
        player.Tap(cells[index]);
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
