/*
 * Thins a mesh by merging corners into neighbours, cheapest first, until the next merge would cost
 * more than the tolerance. Plan queues the best permitted merge of one corner; Reduce takes merges
 * off the queue, and Merge carries one out and plans the surrounding corners again. Outdated
 * entries stay in the queue, and a corner's Version tells its live entry from stale ones.
 */
namespace Bake.Geometry;

public sealed partial class Simplifier
{
    /// <summary>
    /// The least cosine between directions that count as agreeing: 0.35 is an angle of about 70
    /// degrees.
    /// </summary>
    private const float LeastAgreement = 0.35f;

    private readonly List<Corner> touched = [];

    private void Reduce(float tolerance)
    {
        while (merges.TryPeek(out var merge, out var cost) && cost <= tolerance)
        {
            merges.Dequeue();
            if (merge.Version == merge.From.Version)
                Merge(merge.From, merge.To);
        }
    }

    private void Plan(Corner from)
    {
        var (best, bestCost) = ((Corner?)null, float.MaxValue);
        foreach (var use in from.Uses)
        {
            // A corner on a border may only slide along border edges, so that the outline isn't
            // pulled inwards.
            if (!from.IsOnBorder || IsBorder(use))
                Consider(At(Next(use)));
            if (from.IsOnBorder && IsBorder(Previous(use)))
                Consider(At(Previous(use)));
        }
        from.Version++;
        if (best is not null)
            merges.Enqueue((from, best, from.Version), bestCost);

        void Consider(Corner to)
        {
            if (to != from && Cost(from, to) is var cost && cost < bestCost && CanMerge(from, to))
                (best, bestCost) = (to, cost);
        }
    }

    private static float Cost(Corner from, Corner to)
    {
        var length = Vector3.Distance(from.Position, to.Position);
        var change =
            LengthCost * length
            + NormalCost * Vector3.Distance(from.Normal, to.Normal)
            + ColorCost * Vector4.Distance(from.Color, to.Color);
        // Multiplying by the length again makes the length term quadratic: a merge twice as long
        // pays four times as much for it.
        return from.Surface.Distance(to.Position) + from.Border.Distance(to.Position) + change * length;
    }

    private bool CanMerge(Corner from, Corner to)
    {
        if (from.IsOnMirror && !to.IsOnMirror)
            return false;
        foreach (var use in from.Uses)
        {
            var (next, previous) = (At(Next(use)), At(Previous(use)));
            if (next == to || previous == to)
                continue;
            var before = Vector3.Cross(next.Position - from.Position, previous.Position - from.Position);
            var after = Vector3.Cross(next.Position - to.Position, previous.Position - to.Position);
            var shading = to.Normal + next.Normal + previous.Normal;
            // A triangle may disagree with its shading only if it already did and roughly keeps
            // its direction. One flattened to no area agrees with nothing, as 0 > 0 is false, so
            // it blocks the merge.
            if (!Agree(after, shading) && (Agree(before, shading) || !Agree(after, before)))
                return false;
            if (from.IsOnBorder && Replacement(from, indices[use], to) < 0)
                return false;
        }
        return true;

        static bool Agree(Vector3 one, Vector3 other) =>
            Vector3.Dot(one, other) > LeastAgreement * one.Length() * other.Length();
    }

    /// <summary>The vertex of another corner that is on the same side of any seam as a vertex, or -1.</summary>
    private int Replacement(Corner from, int vertex, Corner to)
    {
        foreach (var use in from.Uses)
        {
            if (indices[use] == vertex && Toward(use, to) is >= 0 and var found)
                return indices[found];
        }
        return -1;
    }

    private int Toward(int use, Corner corner) =>
        At(Next(use)) == corner ? Next(use)
        : At(Previous(use)) == corner ? Previous(use)
        : -1;

    private void Merge(Corner from, Corner to)
    {
        // Worked out for all uses before any index changes, because Replacement reads the indices
        // that the loop overwrites. A triangle holding both corners gets -1 and is removed.
        var moves = from.Uses.ConvertAll(use => (use, Toward(use, to) >= 0 ? -1 : Replacement(from, indices[use], to)));
        touched.Clear();
        foreach (var (use, replacement) in moves)
        {
            Touch(At(Next(use)));
            Touch(At(Previous(use)));
            if (replacement >= 0)
            {
                indices[use] = replacement;
                to.Uses.Add(use);
                continue;
            }
            At(Next(use)).Uses.Remove(Next(use));
            At(Previous(use)).Uses.Remove(Previous(use));
            triangleCount -= isRemoved[use / 3] ? 0 : 1;
            isRemoved[use / 3] = true;
        }
        from.Uses.Clear();
        from.Version++;
        to.Surface.Add(from.Surface);
        to.Border.Add(from.Border);
        // Planning waits until the uses and quadrics are merged, since costs depend on them.
        // Neighbours that had planned to merge into the vanished corner get a new version here,
        // which voids those plans.
        touched.ForEach(Plan);
    }

    private void Touch(Corner corner)
    {
        if (!touched.Contains(corner))
            touched.Add(corner);
    }
}
