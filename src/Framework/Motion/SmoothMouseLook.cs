/*
 * Turns pointer movement into a smoothed yaw and pitch on top of the rotation the object started
 * with. Each frame OnUpdate scales the pointer's delta, passes it to one SmoothedAngle per axis in
 * use, clamps the returned mean and rebuilds the local rotation.
 */
namespace Marnook.Utils;

/// <summary>Turns its object with the pointer, averaged over the last frames.</summary>
public sealed class SmoothMouseLook : Component
{
    private const float DegreesPerPixel = 0.1f;

    public RotationAxes axes = RotationAxes.Both;
    public float sensitivityX = 2;
    public float sensitivityY = 2;
    public float minimumX = -360;
    public float maximumX = 360;
    public float minimumY = -60;
    public float maximumY = 60;
    public float frameCounter = 20;
    public bool disableCursor;

    private readonly SmoothedAngle rotationX = new();
    private readonly SmoothedAngle rotationY = new();
    private Quaternion originalRotation;

    public enum RotationAxes
    {
        Both,
        X,
        Y,
    }

    protected override void OnStart() => originalRotation = Object.LocalRotation;

    protected override void OnUpdate()
    {
        // With sensitivity 2, a move of 10 pixels gives 10 * 2 * 0.1 = 2 degrees.
        var turn = Input.Pointer.Delta * new Vector2(sensitivityX, sensitivityY) * DegreesPerPixel;
        // The angles are running totals, so each frame starts again from the first rotation;
        // starting from the current one would add the same turn repeatedly.
        var rotation = originalRotation;
        if (axes != RotationAxes.Y)
            rotation *= Space.About(Vector3.UnitY, Math.Clamp(rotationX.Add(turn.X, frameCounter), minimumX, maximumX));
        if (axes != RotationAxes.X)
            rotation *= Space.About(
                -Vector3.UnitX,
                Math.Clamp(rotationY.Add(turn.Y, frameCounter), minimumY, maximumY)
            );
        Object.LocalRotation = rotation;
        Input.CursorVisible = !disableCursor;
    }

    private sealed class SmoothedAngle
    {
        private readonly List<float> recent = [];
        private float total;

        // Returns the mean of the latest angles, within one turn either way.
        public float Add(float degrees, float frames)
        {
            recent.Add(total += degrees);
            // At 20 frames the list settles at 19 totals. The second condition keeps the newest
            // entry when frames is 1 or less, as Average throws on an empty list.
            if (recent.Count >= frames && recent.Count > 1)
                recent.RemoveAt(0);
            // The remainder keeps its sign: 370 becomes 10 and -370 becomes -10.
            return recent.Average() % 360;
        }
    }
}
