using Bake.Geometry;

namespace Bake.Store;

/// <summary>Soft shadows where furniture meets the floor at y = 0.</summary>
internal static class Grounding
{
    // Higher parts, such as a palm's fronds, would only blur the shadow of the foot.
    private const float CasterHeight = 6;

    /// <summary>Adds a shadow under each child of these names that stands on the floor.</summary>
    public static Node Grounded(this Node root, params string[] names)
    {
        var shadows = root
            .Children.Where(child => names.Contains(child.Name))
            .Select(child => child.Solid())
            .Where(solid => solid.TriangleCount > 0 && solid.Bounds.Min.Y < 0.5f && solid.Bounds.Size.Y > 0.1f)
            .Select(solid =>
                solid.Where((a, b, c) => MathF.Max(a.Position.Y, MathF.Max(b.Position.Y, c.Position.Y)) < CasterHeight)
            )
            .Select(standing => new Node("Shadow", Occlusion.ContactShadow(standing, margin: 0.9f), Finish.Shadow))
            .ToList();
        return root.Holding(shadows);
    }
}
