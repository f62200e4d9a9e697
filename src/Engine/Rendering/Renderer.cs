namespace Engine.Rendering;

/// <summary>Something that the cameras of its object's layer draw while it is running.</summary>
public abstract class Renderer : Component
{
    private static readonly Roster<Renderer> Watched = new();

    private Action<bool>? visibilityChanged;
    private bool wasVisible;

    static Renderer() => World.Updated += ReportVisibility;

    /// <summary>Raised at the end of a frame in which <see cref="IsVisible"/> changed.</summary>
    public event Action<bool> VisibilityChanged
    {
        add
        {
            visibilityChanged += value;
            Watched.Add(this);
        }
        remove
        {
            visibilityChanged -= value;
            Watched.Set(this, visibilityChanged is not null);
        }
    }

    /// <summary>Every running renderer.</summary>
    public static Roster<Renderer> All { get; } = new();

    /// <summary>The box around what it draws, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Multiplies what it draws, leaving its materials alone: grey dims it, and less alpha fades it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A glow over a mesh, strongest at its outline; the alpha is the strength.</summary>
    public Color Highlight { get; set; } = Color.Clear;

    /// <summary>Among see-through things, higher ones are drawn later; equal ones go from far to near.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether it is running within the view of some camera.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsRunning)
                return false;
            foreach (var camera in Camera.All)
            {
                if (camera.Sees.Overlaps(Object.Layer) && camera.Viewpoint.Shows(Bounds))
                    return true;
            }
            return false;
        }
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    private static void ReportVisibility()
    {
        foreach (var renderer in Watched)
        {
            if (renderer.IsDestroyed)
                Watched.Remove(renderer);
            else if (renderer.IsVisible != renderer.wasVisible)
            {
                renderer.wasVisible = !renderer.wasVisible;
                renderer.visibilityChanged?.Invoke(renderer.wasVisible);
            }
        }
    }
}
