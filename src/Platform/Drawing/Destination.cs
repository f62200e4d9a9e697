namespace Platform.Drawing;

/// <summary>Where a finished picture goes: an area of the window or of a target that is read back.</summary>
internal readonly record struct Destination(uint Framebuffer, PixelArea Area)
{
    public float Aspect => (float)Area.Width / Area.Height;
}
