namespace Engine.Rendering;

/// <summary>Something that the cameras of its object's layer draw while it is running.</summary>
public abstract class Renderer : Component
{
    /// <summary>Every running renderer.</summary>
    public static Roster<Renderer> All { get; } = new();

    /// <summary>The box around what it draws, in the world.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
