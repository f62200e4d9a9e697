using Marnook.UI;
using Veltrix.Game;
using Veltrix.UI;

namespace Playtest.Monkey;

/// <summary>
/// Notes, frame by frame, every view that is on top of the screen stack and every stage of a level that is under
/// way, and tells which of those that a player can reach have not been seen.
/// </summary>
internal sealed class ViewLog : IDisposable
{
    private const string StagePrefix = "Stage/";

    // Every other view and stage is to be seen by twenty seeds taken together: by the union of what they saw, not by
    // each. A long-time player's start has no locked figurine left to offer, and the offer shows only on a tap of a
    // locked shelf while its video is ready, which a new player's half hour of real play often passes by.

    // Views that the scene holds but that no player can open, each with the reason.
    private static readonly Dictionary<string, string> NotForPlayers = new()
    {
        ["DebugMenuScreen"] = "its buttons hide themselves",
        ["VIPLevelScreen"] = "only the debug menu opens it",
        ["LaceUpScreen"] = "no level is laced",
        ["DesignDetailsScreen"] = "nothing opens it",
        ["ConsentScreen"] = "nothing opens it",
        ["UnlockedSpecialDesignScreen"] = "nothing opens it",
    };

    // The stages that a player passes through; lacing is left out for the same reason as its screen.
    private static readonly string[] Stages = ["Construction", "Painting", "Posing", "Pedestal", "Boxing"];

    private readonly SortedSet<string> seen = [];

    public ViewLog() => World.FrameEnded += Note;

    /// <summary>Every view and stage seen so far, in order of name.</summary>
    public IReadOnlyCollection<string> Seen => seen;

    /// <summary>The views of the screen stack, and the stages, that a player could reach.</summary>
    public static IEnumerable<string> Reachable() =>
        UIManager
            .Instance.ScreenManager.Object.AllBelow<UIView>(includeInactive: true)
            .Select(view => view.Name)
            .Where(name => !NotForPlayers.ContainsKey(name))
            .Concat(Stages.Select(stage => StagePrefix + stage))
            .Order();

    /// <summary>What a player could reach that has not been on top.</summary>
    public List<string> NotSeen() => [.. Reachable().Where(name => !seen.Contains(name))];

    /// <summary>The name of the view on top of the screen stack, if any.</summary>
    public static string? ViewOnTop() => UIManager.InstanceOrNull?.ScreenManager.CurrentView?.Name;

    /// <summary>The stage of the level under way, if any.</summary>
    public static string? StageNow()
    {
        var level = LevelManager.InstanceOrNull;
        return level switch
        {
            null or { HasLevelStarted: false } => null,
            { IsConstructionPhase: true } => "Construction",
            { IsPaintingPhase: true } => "Painting",
            { IsPedestalPhase: true } => "Pedestal",
            { IsBoxingPhase: true } => "Boxing",
            { CurrentShoe.PoseController: { } figurine } when figurine.controlHandle.Object.IsLive => "Posing",
            _ => level.IsActiveState(LevelManager.GameState.Lacing) ? "Lacing" : null,
        };
    }

    public void Dispose() => World.FrameEnded -= Note;

    private void Note()
    {
        if (ViewOnTop() is { } view)
            seen.Add(view);
        if (StageNow() is { } stage)
            seen.Add(StagePrefix + stage);
    }
}
