/*
 * Hangs a fixed tree of child objects on a brush and returns a BrushRig that points into it.
 * Painters come in two sets, spheres and decals, each with one for the albedo, metallic and normal
 * groups, and they share the Tile scale object as reference. The decal set starts inactive.
 */
using Engine.Painting;

namespace Veltrix.Scene;

/// <summary>Builds the painters and the visible parts of a brush.</summary>
public static class BrushRigs
{
    /// <summary>Puts a rig under the object of a brush.</summary>
    public static BrushRig Build(SceneObject brush)
    {
        var groups = ContentManager.GetLibrary<AccessoriesLibrary>().Constants;
        var reach = new SpriteRenderer(Art.Reach()) { Size = new Vector2(2 / 0.9f) };
        var dot = new SpriteRenderer(Art.Reach()) { Size = new Vector2(0.2f) };
        // BrushPoise relies on this nesting: it moves the parent of Tilt and looks for the ring's
        // sprite below Radius, so Tilt must stay directly under Shown. The tree also has to come
        // before the painters, which go on objects captured here.
        brush.Holding(
            new SceneObject("Tile scale").As(out var tileScale),
            new SceneObject("Spheres").As(out var spheres),
            new SceneObject("Decals").Inactive().As(out var decals),
            new SceneObject(
                "Shown",
                new SceneObject("Radius", new SceneObject("Ring").With(reach)).As(out var radius),
                new SceneObject("Selection dot").With(dot).Inactive().As(out var selectionDot),
                new SceneObject("Tilt", new SceneObject("Tool").As(out var tool)).As(out var tilt)
            )
        );
        // Tool sits inside Tilt, so the hover offset that BrushPoise sets on visualContainer turns
        // with the tilt.
        return new BrushRig
        {
            radiusIndicator = radius,
            visualContainer = tool,
            selectionDot = selectionDot,
            textureScalingReference = tileScale,
            rotationTarget = tilt,
            defaultBrush = spheres,
            albedoPaintSphere = Sphere(groups.AlbedoGroup),
            metallicPaintSphere = Sphere(groups.MetallicGroup),
            normalPaintSphere = Sphere(groups.NormalGroup),
            decalBrush = decals,
            albedoPaintDecal = Decal(groups.AlbedoGroup),
            metallicPaintDecal = Decal(groups.MetallicGroup),
            normalPaintDecal = Decal(groups.NormalGroup),
        };

        SpherePainter Sphere(int group) => spheres.Add(new SpherePainter(group) { TileScaleReference = tileScale });

        DecalPainter Decal(int group) => decals.Add(new DecalPainter(group) { TileScaleReference = tileScale });
    }
}
