namespace Platform.Gpu;

/// <summary>Where drawing goes: an area of the window, whose framebuffer is 0, or of a target.</summary>
internal readonly record struct Destination(uint Framebuffer, PixelArea Area);
