namespace Engine.Painting;

/// <summary>Paints what lies at its object's x and y, looking along the world's z axis from z = 0.</summary>
public sealed class BrushTip : PaintStroke
{
    protected override Ray? Aim() => new Ray(Object.Position with { Z = 0 }, Vector3.UnitZ);
}
