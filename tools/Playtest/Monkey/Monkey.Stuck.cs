using Veltrix.UI;

namespace Playtest.Monkey;

// The game is stuck when, for half a game minute, nothing it or its real play did changed what a player sees (see
// Sight), and then neither the back key nor a tap on each control that answers changes it either: the player
// would see a frozen screen with no way out. The back key asks whether to quit wherever the player is, so that
// question is no way out: it is put away again.
public sealed partial class Monkey
{
    private const float StuckSeconds = 30;
    private const float ProbeSeconds = 1;

    private Sight? sight;
    private double lastChange;

    /// <summary>Whether the game got stuck; it stops playing when it does.</summary>
    public bool IsStuck { get; private set; }

    /// <summary>What the player saw when the game got stuck.</summary>
    public string? StuckAt { get; private set; }

    private void StartWatching()
    {
        sight = Sight.Now();
        lastChange = Clock.Time;
    }

    private void Watch()
    {
        if (HasChanged() || Clock.Time - lastChange < StuckSeconds)
            return;
        if (FindsAWayOut())
            return;
        IsStuck = true;
        StuckAt = sight?.ToString();
    }

    private bool FindsAWayOut()
    {
        player.Back();
        if (Leads())
            return true;
        foreach (var control in Player.Pressables())
        {
            if (Player.AimAt(control) is not { } pixel)
                continue;
            player.Tap(pixel);
            if (Leads())
                return true;
        }
        return false;
    }

    private bool Leads()
    {
        player.Wait(ProbeSeconds);
        if (UIManager.Instance.ExitGameScreen.cancleBtn is var stay && Player.CanPress(stay))
            player.Tap(stay);
        return HasChanged();
    }

    private bool HasChanged()
    {
        var now = Sight.Now();
        if (now == sight)
            return false;
        (sight, lastChange) = (now, Clock.Time);
        return true;
    }
}
