// What a scene editor would read. None of it does anything in the running game.

namespace Marnook.Utils;

/// <summary>Marks its object's place with a sphere.</summary>
public sealed class DrawGizmo : Component
{
    public Color colour = new(0, 0, 1);
    public float size = 0.5f;
}

/// <summary>Names the key that speeds a preview up.</summary>
public sealed class FastForwardHelper : Component
{
    public float fastForwardSpeed = 4;
    public char inputKey = 'F';
}

/// <summary>Offers its renderer's sorting order for editing.</summary>
public sealed class SortingLayerExposed : Component;

/// <summary>Shows a field as a choice of layers.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayerAttribute : Attribute;

/// <summary>Shows a field as a choice of sorting layers.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SortingLayerAttribute : Attribute;

/// <summary>Hides a field in derived classes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideInSubClassAttribute : Attribute;
