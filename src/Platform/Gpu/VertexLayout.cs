namespace Platform.Gpu;

/// <summary>Tells the GPU how the fields of a vertex lie in the bound buffer.</summary>
internal static class VertexLayout
{
    /// <summary>Stands for a field of four bytes, where the others are counts of floats.</summary>
    public const int PackedColor = 0;

    public static unsafe void Describe(GL gl, int stride, params ReadOnlySpan<int> fields)
    {
        var offset = 0;
        for (var location = 0u; location < fields.Length; location++)
        {
            var floats = fields[(int)location];
            gl.EnableVertexAttribArray(location);
            if (floats == PackedColor)
                gl.VertexAttribPointer(location, 4, GLEnum.UnsignedByte, true, (uint)stride, (void*)offset);
            else
                gl.VertexAttribPointer(location, floats, GLEnum.Float, false, (uint)stride, (void*)offset);
            offset += Math.Max(floats, 1) * sizeof(float);
        }
    }
}
