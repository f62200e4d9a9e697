using System.Runtime.CompilerServices;

namespace Engine.Painting;

/// <summary>A short, straight piece of a stroke, in the world.</summary>
/// <param name="Aim">Turns the z axis into the direction that the brush points in.</param>
/// <param name="Seconds">How long the brush took over it.</param>
public readonly record struct StrokeStep(Vector3 From, Vector3 To, Quaternion Aim, float Seconds);

/// <summary>Lays paint into the enabled <see cref="PaintableTexture"/>s of its group, where a <see cref="PaintStroke"/> takes it.</summary>
public abstract class Painter(int group) : Component
{
    // Even the hardest edge fades over this many texels, or it would show their steps.
    private const float SharpestEdge = 2.5f;

    private readonly Swatch swatch = new();

    public int Group => group;

    /// <summary>The colour of the paint, which tints the tile. Only a colour map heeds it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Stretches the radius across, up and along the brush's aim.</summary>
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>At 1 the paint covers at once; below, it builds up as the brush passes or lingers.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>From 0, which fades all the way from the centre, to 1, which has a crisp edge.</summary>
    public float Hardness { get; set; } = 1;

    /// <summary>A pattern repeated across the atlas. Without one, a map other than the colour's is wiped bare.</summary>
    public Texture? Tile { get; set; }

    /// <summary>An object whose local x scale magnifies the tile; at 1, or at 0, it is laid texel for texel.</summary>
    public SceneObject? TileScaleReference { get; set; }

    /// <summary>The narrower of its two radii across the aim, in world units.</summary>
    internal float Reach => Radius * MathF.Min(Scale.X, Scale.Y);

    private float TileScale => TileScaleReference?.LocalScale.X is > 0 and var scale ? scale : 1;

    /// <summary>Starts a stroke that owes nothing to the one before.</summary>
    public abstract void BeginStroke();

    /// <summary>Paints the next piece of the stroke.</summary>
    public abstract void Paint(in StrokeStep step);

    /// <summary>Paints once, wherever <see cref="Weigh"/> says.</summary>
    private protected void Dab(in StrokeStep step)
    {
        if (Reach <= 0 || Scale.Z <= 0)
            return;
        var worldToBrush =
            Matrix4x4.CreateTranslation(-step.From)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(step.Aim))
            * Matrix4x4.CreateScale(Vector3.One / (Radius * Scale));
        foreach (var target in PaintableTexture.All)
        {
            if (target.Group != group || !target.Paintable.IsRunning)
                continue;
            var color =
                target.Map.HoldsColor ? Color
                : Tile is null ? target.Map.Bare
                : Color.White;
            if (swatch.Mix(Tile.OrNull(), color, TileScale))
                NotePaintChanged();
            var texelSize = target.RegionOf().TexelSize * MathF.Abs(target.Object.WorldScale.X);
            var softness = Math.Clamp(MathF.Max(1 - Hardness, SharpestEdge * texelSize / Reach), 1e-3f, 1);
            var end = Vector3.Transform(step.To, worldToBrush);
            Dab(target, new Footprint(target.Object.ToWorld * worldToBrush, end, softness, step.Seconds));
        }
    }

    /// <summary>The colour or the tile is no longer what the stroke began with.</summary>
    private protected virtual void NotePaintChanged() { }

    /// <summary>Says how much paint each texel of a patch gets, and returns whether any gets some.</summary>
    private protected abstract bool Weigh(Patch patch, in Footprint footprint, Span<float> weights);

    /// <summary>Changes the colours that a patch is about to get.</summary>
    private protected virtual void Tint(Patch patch, in Footprint footprint, Span<uint> paint) { }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Dab(PaintableTexture target, in Footprint footprint)
    {
        Span<float> weights = stackalloc float[Patch.Area];
        Span<uint> paint = stackalloc uint[Patch.Area];
        var (texture, holdsColor) = (target.Current, target.Map.HoldsColor);
        var reach = new Bounds(
            Vector3.Min(footprint.End, default) - Vector3.One,
            Vector3.Max(footprint.End, default) + Vector3.One
        );
        foreach (var patch in target.RegionOf().Patches)
        {
            if (!patch.Bounds.Transform(footprint.FromMesh).Overlaps(reach) || !Weigh(patch, footprint, weights))
                continue;
            swatch.CopyTo(paint, patch);
            if (holdsColor)
                Tint(patch, footprint, paint);
            Blending.Apply(texture, patch, paint, weights, holdsColor);
        }
    }
}

/// <summary>A step of a stroke in the brush's space, where it starts at the origin and has radius 1.</summary>
/// <param name="Softness">The part of the radius over which the paint fades.</param>
internal readonly record struct Footprint(Matrix4x4 FromMesh, Vector3 End, float Softness, float Seconds);
