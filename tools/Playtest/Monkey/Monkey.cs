using Marnook.UI;
using Veltrix.Game;
using Veltrix.UI;

namespace Playtest.Monkey;

/// <summary>
/// Plays as a restless child would: bursts of random taps, double taps, drags, the back key, the window losing focus
/// and the calendar jumping, between bursts of real play that carry it through every stage. Every choice comes from
/// the engine's random source, so a seed plays the same game again.
/// </summary>
public sealed partial class Monkey(Player player)
{
    private const float Beat = 0.25f;

    // Bursts of real play come this often among the fumbling. At one in two, half an hour took a new player
    // through only a fifth of the designs; a child who plays for half an hour mostly plays.
    private const float PlayShare = 0.7f;
    private const float ShortestBurst = 5;
    private const float LongestBurst = 40;

    // Game seconds that the last design may take, played with no fumbling but a lost player's.
    private const float LastDesignSeconds = 600;
    private const float LostSeconds = 5;

    private readonly Campaign campaign = new(player);
    private int otherInputs;
    private double lastLostPress;

    /// <summary>
    /// How many presses, wheel turns and keys it and its real play made, counting each loss of focus and each jump of
    /// the calendar as one too.
    /// </summary>
    public int Inputs => player.Inputs + otherInputs;

    /// <summary>How many designs were finished while it played, the last one too.</summary>
    public int Designs { get; private set; }

    /// <summary>
    /// Whether it finished the one more design that it plays at the end, or, with none left, came back to the store.
    /// </summary>
    public bool HasFinishedLastDesign { get; private set; }

    /// <summary>The last thing that real play could not do, to tell why the last design was not finished.</summary>
    public string? LastSetback { get; private set; }

    private static UserData State => GameManager.Instance.UserData;

    /// <summary>Whether the game was told to quit, by the question that the back key asks.</summary>
    public static bool HasQuit => App.IsQuitRequested;

    private bool CanGoOn => !IsStuck && !HasQuit;

    /// <summary>Plays for some game minutes, then one more design, unless the game got stuck or quit.</summary>
    public void Play(float minutes)
    {
        var before = State.GetCompletedDesignCount();
        var end = Clock.Time + minutes * 60;
        StartWatching();
        while (Clock.Time < end && CanGoOn)
        {
            var burstEnd = Math.Min(end, Clock.Time + Rng.Between(ShortestBurst, LongestBurst));
            var isPlaying = Rng.Between(0, 1) < PlayShare;
            while (Clock.Time < burstEnd && CanGoOn)
            {
                if (isPlaying)
                    PlayOn();
                else
                    Fumble();
                Watch();
            }
        }
        if (CanGoOn)
            FinishADesign();
        Designs = State.GetCompletedDesignCount() - before;
    }

    // With every design made there is none left to finish: then the store, reached again, is what is left.
    private void FinishADesign()
    {
        var before = State.GetCompletedDesignCount();
        var hasNoneLeft = Campaign.DesignsLeft() == 0;
        var end = Clock.Time + LastDesignSeconds;
        while (Clock.Time < end && CanGoOn)
        {
            if ((hasNoneLeft || State.GetCompletedDesignCount() > before) && Campaign.IsInStore())
            {
                HasFinishedLastDesign = true;
                return;
            }
            PlayOn();
            Watch();
        }
    }

    // Real play goes on from a screen over the store by its largest green button, but fumbling opens screens on
    // which that button buys rather than leaves, such as the shop of accessories, where it would press it again and
    // again: a player who came to make designs leaves such a screen by its cross, if it has one.
    private static Control? CloseOverTheStore() =>
        !LevelManager.Instance.HasLevelStarted && !Campaign.IsInStore() ? CloseOfTheTopView() : null;

    private static Control? CloseOfTheTopView() =>
        UIManager.Instance.ScreenManager.CurrentView is UIView { HasFinishedOpening: true } view
            ? Player
                .Pressables()
                .Find(control => control.Object.Name == "Close" && control.Object.IsWithin(view.Object))
            : null;

    // One step of real play, which its fumbling may have thrown off; then it tries again later. Real play knows the
    // ways on through a level and the store, not each popup that fumbling or a new day opens over them, such as the
    // settings or a daily gift: when for some seconds it changes nothing that can be seen, a lost player presses
    // whatever answers.
    private void PlayOn()
    {
        if (CloseOverTheStore() is { } close)
        {
            player.Tap(close);
            return;
        }
        try
        {
            if (campaign.Step())
                return;
        }
        catch (PlaytestException setback)
        {
            LastSetback = setback.Message;
            if (Input.Pointer.IsDown)
                player.Release();
        }
        player.Wait(Beat);
        if (Clock.Time - Math.Max(lastChange, lastLostPress) > LostSeconds)
        {
            // A popup that real play does not know, such as the settings over a level, is closed by its cross first;
            // the cross of the construction screen leaves the level.
            if (
                UIManager.Instance.ScreenManager.CurrentView is not ConstructionScreen
                && CloseOfTheTopView() is { } cross
            )
                player.Tap(cross);
            else
                TapAControl();
            lastLostPress = Clock.Time;
        }
    }
}
