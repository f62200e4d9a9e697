namespace Engine.Painting;

/// <summary>Paints what a camera shows at the pointer while that is pressed.</summary>
public sealed class ScreenHit : PaintStroke
{
    /// <summary>Screen pixels in one unit of <see cref="TouchOffset"/>, which is a millimetre.</summary>
    public const float InputScale = Screen.PixelsPerCentimetre / 10;

    /// <summary>How far above the pointer it paints, so that a finger does not hide the spot.</summary>
    public float TouchOffset { get; set; }

    /// <summary>The camera to look through; without one, the main camera.</summary>
    public Camera? Camera { get; set; }

    protected override Ray? Aim() =>
        Input.Pointer.IsDown
            ? (Camera ?? Camera.Main)?.RayThrough(Input.Pointer.Position + Vector2.UnitY * TouchOffset * InputScale)
            : null;
}
