/*
 * Lays one step of a stroke into the textures of each enabled Paintable. Dab runs on a team's
 * leader: for each target it gathers coats, which pair a member's swatch with the texture it goes
 * into, builds a footprint in brush space, then weighs each nearby patch once for all the coats.
 * The coats and the patch buffer are scratch kept on the leader, so one painter must not run two
 * dabs at the same time.
 */
using System.Runtime.CompilerServices;

namespace Engine.Painting;

public abstract partial class Painter
{
    // Even the hardest edge fades over this many texels, or it would show their steps.
    private const float SharpestEdge = 2.5f;

    private readonly Swatch swatch = new();
    private readonly List<(Swatch Swatch, PaintTexture Texture, bool HoldsColor)> coats = new(capacity: 3);
    private int[] nearPatches = [];

    /// <summary>
    /// Without a reference, or when its scale is zero or negative, the tile keeps a scale of 1.
    /// </summary>
    private float TileScale => TileScaleReference?.LocalScale.X is > 0 and var scale ? scale : 1;

    /// <summary>Lays a team's paints once, wherever <see cref="Weigh"/> says.</summary>
    private protected void Dab(ReadOnlySpan<Painter> team, in StrokeStep step)
    {
        // The brush matrix and the softness divide by these, so a flat brush stops here.
        if (Reach <= 0 || Scale.Z <= 0)
            return;
        foreach (var target in Paintable.All)
        {
            LoadCoats(team, target);
            // Region waits for the atlas to be mapped, so a target without coats is passed over
            // first.
            if (coats.Count > 0)
                LayCoats(target.Region, FootprintOn(target, step));
            // A painter has one swatch for all targets, so these coats are laid and dropped before
            // the next target's are mixed.
            coats.Clear();
        }
    }

    private void LoadCoats(ReadOnlySpan<Painter> team, Paintable target)
    {
        foreach (var painter in team)
        {
            if (target.TextureOf(painter.Group) is not { Map: var map } texture)
                continue;
            // Maps other than the colour's take the tile untinted, hence white, or their bare
            // value without a tile.
            var plain = painter.Tile.Exists() ? Color.White : map.Bare;
            if (painter.swatch.Mix(painter.Tile.OrNull(), map.HoldsColor ? painter.Color : plain, painter.TileScale))
                NotePaintChanged();
            coats.Add((painter.swatch, texture.Current, map.HoldsColor));
        }
    }

    private Footprint FootprintOn(Paintable target, in StrokeStep step)
    {
        // Moves the start of the step to the origin, undoes the aim and divides by the radii. With
        // Radius 0.5 and Scale 1, a point 0.5 from the start lands at length 1.
        var worldToBrush =
            Matrix4x4.CreateTranslation(-step.From)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(step.Aim))
            * Matrix4x4.CreateScale(Vector3.One / (Radius * Scale));
        var texelSize = target.Region.TexelSize * MathF.Abs(target.Object.WorldScale.X);
        // The fade is in radii: at Hardness 1, a Reach of 0.5 and texels of 0.01 give 2.5 * 0.01 /
        // 0.5 = 0.05. The lower bound keeps it above zero.
        var softness = Math.Clamp(MathF.Max(1 - Hardness, SharpestEdge * texelSize / Reach), 1e-3f, 1);
        var end = Vector3.Transform(step.To, worldToBrush);
        return new Footprint(target.Object.ToWorld * worldToBrush, end, softness, step.Seconds);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LayCoats(Region region, in Footprint footprint)
    {
        Span<float> weights = stackalloc float[Patch.Area];
        Span<uint> tinted = stackalloc uint[Patch.Area];
        var near = FindNear(region, footprint);
        var changed = default(Rect);
        for (var i = 0; i < near.Length; i++)
        {
            var patch = region.Patches[near[i]];
            if (i + 1 < near.Length)
                FetchAhead(region.Patches[near[i + 1]]);
            if (!Weigh(patch, footprint, weights))
                continue;
            foreach (var coat in coats)
            {
                if (coat.HoldsColor && Tints)
                {
                    // Tint changes what it is given, so it gets a copy, whose rows are Patch.Side
                    // long.
                    coat.Swatch.CopyTo(tinted, patch);
                    Tint(patch, footprint, tinted);
                    Blending.Apply(coat.Texture, patch, tinted, Patch.Side, weights, coat.HoldsColor);
                }
                else
                    Blending.Apply(
                        coat.Texture,
                        patch,
                        coat.Swatch.Over(patch),
                        coat.Swatch.Side,
                        weights,
                        coat.HoldsColor
                    );
            }
            changed = Join(changed, new Rect(patch.Left, patch.Bottom, Patch.Side, Patch.Side));
        }
        // Join passes on an area only when a separate one follows, so the last is still pending
        // here.
        MarkChanged(changed);
    }

    // Painting waits mostly for texels to come from memory, so those of the next patch are asked for early.
    private void FetchAhead(Patch patch)
    {
        foreach (var coat in coats)
            Prefetch.Texels(coat.Texture.Texels(patch));
    }

    // The patches that the step may reach, by their place in the region.
    private ReadOnlySpan<int> FindNear(Region region, in Footprint footprint)
    {
        var (boxes, reach, count) = (region.Boxes, footprint.BoundsOnMesh(), 0);
        // There is room for every patch, so the count cannot run past the end.
        if (nearPatches.Length < boxes.Length)
            nearPatches = new int[boxes.Length];
        for (var block = 0; block < region.BlockBoxes.Length; block++)
        {
            if (!region.BlockBoxes[block].Overlaps(reach))
                continue;
            // The last block may be short: of 40 patches, block 2 holds 32 to 39.
            for (var i = block * Region.BlockSize; i < Math.Min((block + 1) * Region.BlockSize, boxes.Length); i++)
            {
                if (boxes[i].Overlaps(reach) && footprint.Nears(boxes[i], Extent))
                    nearPatches[count++] = i;
            }
        }
        return nearPatches.AsSpan(0, count);
    }

    // Patches that touch are told to the renderer as one area, as it would join them anyway.
    private Rect Join(Rect changed, Rect patch)
    {
        if (changed.IsEmpty)
            return patch;
        // Growing by a texel makes squares that only share an edge overlap, such as 0..16 and
        // 16..32.
        if (!changed.Grow(1).Intersect(patch).IsEmpty)
            return changed.Union(patch);
        MarkChanged(changed);
        return patch;
    }

    private void MarkChanged(Rect area)
    {
        if (area.IsEmpty)
            return;
        foreach (var coat in coats)
            coat.Texture.MarkChanged(area);
    }
}
