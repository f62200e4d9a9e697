using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Playtest;

/// <summary>
/// Finishes designs from the store to the shelf as a player would: first designs of new models first, through
/// whatever stages each level shows, covering what can be seen of every section in its target colour.
/// </summary>
public sealed partial class Campaign(Player player, Action<string>? takePicture = null)
{
    // Game seconds in which something must happen before the campaign says that it is stuck.
    private const float StuckSeconds = 30;
    private const float Beat = 0.25f;
    private const float WayOnSeconds = 3;

    // The words on the ways on, in the order in which a level offers them.
    private static readonly string[] WaysOn =
    [
        "InGameScreen/LabelDone",
        "DesignCompleteScreen/ButtonSaveDesign",
        "LevelCompleteScreen/ButtonContinue",
        "ShoeProgressScreen/ButtonClaim",
        "ShoeProgressScreen/ButtonContinue",
        // Declines a trial that is offered over the painting.
        "Skip",
    ];

    /// <summary>
    /// What the player does before anything else whenever it can, such as taking a video that a screen offers; true
    /// when it did something.
    /// </summary>
    public Func<bool>? FirstChoice { get; init; }

    /// <summary>How many designs it has finished.</summary>
    public int Designs { get; private set; }

    /// <summary>The stars of each guided design that it finished, in order.</summary>
    public List<int> GuidedStars { get; } = [];

    /// <summary>Whether the screen that thanks a player for finishing every design has shown.</summary>
    public bool HasSeenTheEnd { get; private set; }

    // Whether the shoe of this painting stage has been painted, so that it paints each shoe once.
    private bool isPainted;

    private static UIManager Screens => UIManager.Instance;
    private static LevelManager Level => LevelManager.Instance;
    private static UserData State => GameManager.Instance.UserData;

    /// <summary>Finishes some more designs, or all that are left.</summary>
    public void Play(int? designs = null)
    {
        player.WaitUntil(() => !Screens.hideSceneCanvas.Object.Active, what: "the cover over the start lifts");
        var wanted = designs ?? DesignsLeft();
        while (Designs < wanted)
            PlayDesign();
        ReachStore();
        if (Designs > 0 && DesignsLeft() == 0 && !HasSeenTheEnd)
            throw new PlaytestException("The last design was finished, but the game did not say that it is complete.");
    }

    /// <summary>
    /// Does the one thing that a player would do next, wherever the game stands: in the store that is starting the
    /// next design. Says whether there was anything to do.
    /// </summary>
    public bool Step()
    {
        if (Level.HasLevelStarted || !IsInStore() || !Screens.MainMenuScreen.CanEditUnlockedShoe)
            return Act();
        StartNextDesign();
        return true;
    }

    private void PlayDesign()
    {
        var before = State.GetCompletedDesignCount();
        StartNextDesign();
        var (level, design) = (Level.CurrentLevelData, Level.CurrentDesignData);
        var idle = 0f;
        while (!(State.GetCompletedDesignCount() > before && IsInStore()))
        {
            if (Act())
                idle = 0;
            else
            {
                player.Wait(Beat);
                idle += Beat;
            }
            if (idle > StuckSeconds)
            {
                takePicture?.Invoke($"{level.Id}-stuck");
                throw new PlaytestException(
                    $"Design {design.Id} of {level.Id} got no further than {Screens.ScreenManager.CurrentView}: "
                        + $"nothing that it knows how to go on with could be pressed within {StuckSeconds} s."
                );
            }
        }
        Designs++;
        if (design.DesignType == DesignType.Guided)
            GuidedStars.Add(State.GetCompletedDesign(level.Id, design.Id)!.Rating);
    }

    // One thing that a player would do next, if there is one.
    private bool Act()
    {
        if (!Level.IsPaintingPhase)
            isPainted = false;
        if (FirstChoice?.Invoke() == true)
            return true;
        // A player closes the overlay that shows how to put a shoe together before doing it.
        if (Showing("Tutorial/GotIt") is { } gotIt)
        {
            player.Tap(gotIt);
            return true;
        }
        // Once the screen has faded in, as a player waits to see the pieces.
        if (
            Screens.ConstructionScreen.HasFinishedOpening
            && Player.LoosePieces() is [_, ..]
            && Player.LoosePieces().TrueForAll(piece => Player.AimAt(piece) is not null)
        )
        {
            takePicture?.Invoke($"{Level.CurrentLevelData.Id}-construction");
            player.Assemble();
            return true;
        }
        if (LessonStep() is { } step)
        {
            player.Tap(step);
            return true;
        }
        if (
            !isPainted
            && Level is { IsPaintingPhase: true, CurrentShoe: { } shoe }
            && Screens.InGameScreen.HasFinishedOpening
            && !IsLessonShowing
            && CanReachTheColours()
        )
        {
            PaintAsGuided(shoe);
            takePicture?.Invoke($"{Level.CurrentLevelData.Id}-painted");
            return isPainted = true;
        }
        if (ActOnFigurine())
            return true;
        if (IsBoxingUnderWay())
            return false;
        if (WaysOn.Select(Showing).FirstOrDefault(control => control is not null) is { } wayOn)
        {
            takePicture?.Invoke(
                $"{Level.CurrentLevelData.Id}-{(Screens.ScreenManager.CurrentView as Component)?.Object.Name}"
            );
            player.Tap(wayOn);

            // As a player would, it looks for what comes next once the button it pressed has gone.
            player.Host.RunUntil(() => !Player.CanPress(wayOn), WayOnSeconds);
            return true;
        }
        if (!Level.HasLevelStarted && !IsInStore() && WayForward() is { } button)
        {
            GoForward(button);
            return true;
        }
        return false;
    }

    // Nothing stands over the colour tabs, such as an offer that must be answered first.
    private static bool CanReachTheColours() =>
        Screens.InGameScreen.tabController.Object.Tree().Find(item => item.Name == "Colours")?.Find<Control>()
            is { } tab
        && Player.CanPress(tab);

    private void PaintAsGuided(Shoe shoe)
    {
        ShowColours();
        foreach (var section in shoe.sections)
        {
            var color = section.color.ColorData!.Color;
            if (Swatch(color) is not { } swatch)
            {
                takePicture?.Invoke($"{Level.CurrentLevelData.Id}-no-swatch");
                throw new PlaytestException(
                    $"No swatch of {section.color.ColorId} could be pressed for {section.Object.Name}."
                );
            }
            player.Tap(swatch);
            player.Paint(section);
        }
        player.Wait(0.5f);
    }

    /// <summary>How many designs the game has in all.</summary>
    public static int AllDesigns() =>
        ContentManager.GetLibrary<LevelLibrary>().NormalLevelData.Sum(level => level.Designs.Count);

    /// <summary>How many designs are still to be made.</summary>
    public static int DesignsLeft() => AllDesigns() - State.GetCompletedDesignCount();

    /// <summary>Whether the store's menu is open and on top.</summary>
    public static bool IsInStore() =>
        Screens.MainMenuScreen is { HasFinishedOpening: true } menu && menu.IsActiveView();

    /// <summary>The control that shows a translation term and would answer a press now, if there is one.</summary>
    internal static Control? Showing(string term) =>
        World
            .Root.Tree()
            .Where(item => item.IsLive && item.Name == term)
            .Select(item => item.FindAbove<Control>())
            .FirstOrDefault(control => control is not null && Player.CanPress(control));

    // A swatch is a pressable button of the colour tray whose drop shows the colour; many other images are white.
    private static Control? Swatch(Color color) =>
        Screens
            .InGameScreen.colorTray.Items.Where(swatch => IsShowing(swatch.colorImage, color))
            .Select(swatch => swatch.Object.Find<Control>())
            .FirstOrDefault(control => control is not null && Player.CanPress(control));

    private static bool IsShowing(Image image, Color color) =>
        image.Object.IsLive && Vector4.Distance(image.Color.ToVector(), color.ToVector()) < 0.02f;
}
