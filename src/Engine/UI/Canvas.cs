using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>Where a <see cref="Canvas"/> stands.</summary>
public enum CanvasSpace
{
    /// <summary>It fills the screen, and a world position inside it is a screen pixel.</summary>
    Screen,

    /// <summary>It fills the view of a camera, some way in front of it.</summary>
    Camera,

    /// <summary>It is a flat thing of the world, seen by the cameras of its layer, and takes no presses.</summary>
    World,
}

/// <summary>
/// The root of a tree of UI, whose local units are design pixels. A canvas inside another is drawn on its own.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> ByOrder = [];
    private readonly GraphicWriter writer = new();

    static Canvas() => World.InputRead += UIEvents.Dispatch;

    /// <summary>Makes a canvas in screen space or in the world.</summary>
    public Canvas(CanvasSpace space = CanvasSpace.Screen) => Space = space;

    /// <summary>Makes a canvas that fills the view of a camera.</summary>
    public Canvas(Camera camera) => (Space, Camera) = (CanvasSpace.Camera, camera);

    /// <summary>The running canvases that fill the screen, back to front. They are drawn after every camera.</summary>
    public static ReadOnlySpan<Canvas> Screens => CollectionsMarshal.AsSpan(ByOrder);

    /// <summary>The running canvases that stand in the world.</summary>
    public static Roster<Canvas> InWorld { get; } = new();

    public CanvasSpace Space { get; }

    /// <summary>The camera of a canvas in camera space, which also sees the 3D things inside it.</summary>
    public Camera? Camera { get; }

    /// <summary>How far in front of its camera it stands.</summary>
    public float Distance { get; init; } = 100;

    /// <summary>Higher ones are drawn later and take presses first.</summary>
    public int Order { get; init; }

    /// <summary>
    /// For a world canvas: about how many screen pixels one of its own covers, which its art is made for.
    /// </summary>
    public float Detail { get; init; } = 1;

    /// <summary>For a world canvas: whether it shows through solid things in front of it, as a hint should.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>Its size in its own pixels.</summary>
    public Vector2 Size => Object.UIRect.Size;

    /// <summary>The box around its rectangle, in the world.</summary>
    public Bounds Bounds =>
        new Bounds(Object.UIRect.Local.Min.WithZ(), Object.UIRect.Local.Max.WithZ()).Transform(Object.ToWorld);

    /// <summary>The transformation from the world to screen pixels, looking straight at the canvas.</summary>
    public Matrix4x4 WorldToScreen => Object.ToLocal * Matrix4x4.CreateTranslation((Screen.Size / 2).WithZ());

    /// <summary>Whether an object is drawn by a screen, as one of its inserts, rather than by the cameras.</summary>
    public static bool Holds(SceneObject item) => item.FindAbove<Canvas>() is { Space: not CanvasSpace.World };

    /// <summary>The point of the world where a screen pixel lies on the canvas.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel) => Object.PointToWorld((pixel - Screen.Size / 2).WithZ());

    /// <summary>
    /// For the renderer: what it shows now, rasterising any art that is new. The list is reused by the next call.
    /// </summary>
    public DrawList Draw() => writer.Write(this);

    private protected override void OnAttach()
    {
        if (Space != CanvasSpace.World)
            Object.UIRect.Size = Screen.Size;
    }

    protected override void OnEnable()
    {
        if (Space == CanvasSpace.World)
        {
            InWorld.Add(this);
            return;
        }
        ByOrder.Insert(ByOrder.FindLastIndex(other => other.Order <= Order) + 1, this);
        FillView();
    }

    protected override void OnLateUpdate() => FillView();

    protected override void OnDisable()
    {
        ByOrder.Remove(this);
        InWorld.Remove(this);
    }

    // Layout calls this too, since game code may place things on a screen that has not been shown yet.
    internal void FillView()
    {
        if (Space == CanvasSpace.World)
            return;
        var centre = Screen.Size / 2;
        var scale = (Camera?.HeightAt(Distance) ?? Screen.Height) / Screen.Height;
        Object.Position = Camera?.ScreenToWorld(centre, Distance) ?? centre.WithZ();
        Object.Rotation = Camera?.Object.Rotation ?? Quaternion.Identity;
        Object.LocalScale =
            new Vector3(scale) / Vector3.Max(Object.Parent?.WorldScale ?? Vector3.One, new Vector3(1e-6f));
    }
}
