using Engine.Gestures;

namespace Veltrix.Game;

public sealed partial class StoreManager
{
    // A finger's step already grows with the length of a frame; the real length would count that twice.
    private const float NominalFrame = 1 / 60f;
    private const float SlowestGlide = 1e-4f;

    /// <summary>Units a second that the camera moves for each centimetre that the finger moves in a frame.</summary>
    public float panSpeed = 3;

    /// <summary>The share of a glide that is left after one frame.</summary>
    public float panFalloff = 0.95f;

    private float panInertia;
    private bool isPanning;

    protected override void OnEnable()
    {
        ShoeGestureManager.OnPan += OnPan;
        ShoeGestureManager.OnPanComplete += OnPanComplete;
    }

    protected override void OnDisable()
    {
        ShoeGestureManager.OnPan -= OnPan;
        ShoeGestureManager.OnPanComplete -= OnPanComplete;
        isPanning = false;
    }

    protected override void OnUpdate()
    {
        if (Input.Pointer.WasPressed)
            panInertia = 0;
        if (isPanning || panInertia is 0 or float.NaN)
            return;
        CameraManager.Instance.PanStoreCamera(panInertia);
        panInertia = MathF.Abs(panInertia) < SlowestGlide ? 0 : panInertia * panFalloff;
    }

    private void OnPan(PanRecognizer pan)
    {
        if (pan.BeganOnUI)
            return;
        isPanning = true;
        panInertia = -pan.DeltaCentimetres.X * panSpeed * NominalFrame;
        CameraManager.Instance.PanStoreCamera(panInertia);
    }

    private void OnPanComplete(PanRecognizer pan) => isPanning = false;
}
