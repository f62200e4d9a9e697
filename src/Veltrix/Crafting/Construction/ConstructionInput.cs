using Engine.Physics;

namespace Veltrix.Construction;

/// <summary>Drags the pieces of a model with the pointer, on a plane that faces the camera.</summary>
public sealed class ConstructionInput : Component
{
    public float touchPositionModifier = 1;
    public Vector3 LastInputPosition;
    public float lastKnownDepth;
    public float depth = 10;
    public Layers paintMask = Layers.All;

    public ConstructionPiece? selectedObject;
    public Vector3 hitPoint;
    public Vector3 TouchedWorldPos;

    /// <summary>Marks where the pointer's ray last hit something.</summary>
    public SceneObject? mousePointer;

    /// <summary>A point of the drag plane.</summary>
    public Vector3 m_DistanceFromCamera;

    /// <summary>How far the drag plane lies behind the camera; negative puts it in front.</summary>
    public float m_DistanceZ = 3;

    public Camera? mainCamera;

    // The drag plane faces along the world's z.
    private static readonly Vector3 PlaneNormal = Vector3.UnitZ;

    public Layers PaintMask => paintMask;

    /// <summary>Set up in the first frame in which the game camera is the one looked through.</summary>
    public bool IsSetUp => mainCamera is not null;

    protected override void OnUpdate()
    {
        if (!IsSetUp && !TrySetUp())
            return;
        var pointer = Input.Pointer;
        if (pointer.IsDown)
            Drag(pointer);
        if (pointer.WasReleased && selectedObject is { } piece)
        {
            piece.UpdateOnRelease();
            selectedObject = null;
        }
    }

    private bool TrySetUp()
    {
        var cameras = CameraManager.Instance;
        if (cameras.CurrentMainCamera != cameras.GameCamera)
            return false;
        mainCamera = cameras.CurrentMainCamera;
        m_DistanceFromCamera = mainCamera.Object.Position - new Vector3(0, 0, m_DistanceZ);
        return true;
    }

    private void Drag(Finger pointer)
    {
        var ray = mainCamera!.RayThrough(pointer.Position);
        if (ray.HitPlane(m_DistanceFromCamera, PlaneNormal) is { } onPlane)
        {
            TouchedWorldPos = onPlane;
            mousePointer?.Position = hitPoint;
        }
        if (Rays.Cast(ray, ignoreTriggers: true) is { } hit)
        {
            hitPoint = hit.Point;
            if (pointer.WasPressed)
            {
                selectedObject = hit.Object.Find<ConstructionPiece>() is { IsFitted: false } piece ? piece : null;
                selectedObject?.SetStartTouchPos(TouchedWorldPos);
            }
        }
        selectedObject?.SetPositionFromTouch(TouchedWorldPos);
    }
}
