/*
 * Keeps a list of the trigger and visitor pairs that overlap, and tells both colliders when a pair
 * joins or leaves it. Each check drops ended pairs first and then looks for new ones. The list is
 * what turns a lasting overlap into a single entry and a single exit.
 */
namespace Engine.Physics;

/// <summary>Notices solid colliders entering and leaving triggers.</summary>
internal static class Triggers
{
    private static readonly List<(Collider Trigger, Collider Visitor)> Overlapping = [];

    // Once a frame as well, so that something dragged in and let go at once is never missed between fixed steps.
    static Triggers()
    {
        World.FixedStepped += Check;
        World.Updated += Check;
    }

    public static Roster<Collider> All { get; } = new();

    private static void Check()
    {
        ReportExits();
        foreach (var trigger in All)
            ReportEntries(trigger);
    }

    private static void ReportExits()
    {
        // Runs backwards so that RemoveAt shifts only pairs already visited.
        for (var i = Overlapping.Count - 1; i >= 0; i--)
        {
            var (trigger, visitor) = Overlapping[i];
            var areRunning = trigger.IsRunning && visitor.IsRunning;
            if (areRunning && trigger.Overlaps(visitor))
                continue;
            // A pair with a stopped collider goes without notice to either, so overlapping again
            // once both run is a new entry.
            Overlapping.RemoveAt(i);
            if (!areRunning)
                continue;
            trigger.NoteExited(visitor);
            visitor.NoteExited(trigger);
        }
    }

    private static void ReportEntries(Collider trigger)
    {
        foreach (var visitor in Collider.All)
        {
            if (visitor.IsTrigger || !trigger.IsRunning || !trigger.Overlaps(visitor))
                continue;
            if (Overlapping.Contains((trigger, visitor)))
                continue;
            Overlapping.Add((trigger, visitor));
            trigger.NoteEntered(visitor);
            visitor.NoteEntered(trigger);
        }
    }
}
