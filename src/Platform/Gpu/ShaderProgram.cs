/*
 * Compiles and links a vertex and a fragment shader from embedded resources, and ties their
 * uniforms and samplers to the two enums by name. The constructor looks up the locations once and
 * points the samplers at their texture units, so later calls need no names. Set writes to
 * whichever program is current, so Use must come before it. A shader that fails to compile or link
 * ends in a PlatformException with the driver's log.
 */
namespace Platform.Gpu;

/// <summary>The texture units. A shader's sampler of the same name reads the unit.</summary>
internal enum TextureSlot
{
    /// <summary>
    /// The values count from 0, as they are also the numbers of the texture units.
    /// </summary>
    MainMap,
    FinishMap,
    NormalMap,
    EnvironmentMap,
    StrandMap,
    Samples,
}

/// <summary>The uniforms of all shaders, under the names they have there.</summary>
internal enum Uniform
{
    /// <summary>
    /// Member names must match the shaders' spelling, and the values must run from 0 without gaps,
    /// as they index the locations.
    /// </summary>
    ToClip,
    ToView,
    NormalToView,
    Perspective,
    Tiling,
    TopColor,
    BottomColor,
    HeightRange,
    Finish,
    Emission,
    Tint,
    Highlight,
    Coverage,
    KeyGain,
    FillGain,
    RimGain,
    AmbientGain,
    FurLength,
    ShellCount,
    Origin,
    Scale,
}

/// <summary>A linked pair of shaders from the embedded sources.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// A uniform that a shader lacks or does not use has location -1, and OpenGL silently ignores
    /// writes to it.
    /// </summary>
    private readonly int[] locations;

    /// <summary>Builds "name.vert" and "name.frag", each preceded by the same preamble.</summary>
    public ShaderProgram(GL gl, string name, string preamble = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, preamble + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, preamble + Source($"{name}.frag"));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, GLEnum.LinkStatus) == 0)
            throw Rejected(gl.GetProgramInfoLog(handle));

        locations = Array.ConvertAll(Enum.GetNames<Uniform>(), uniform => gl.GetUniformLocation(handle, uniform));
        // Needed before the loop, as Uniform1 writes to the program in use.
        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(gl.GetUniformLocation(handle, slot.ToString()), (int)slot);
    }

    public static string Source(string file)
    {
        // The name must match an embedded resource exactly; for a missing one the stream is null
        // and the reader throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(Uniform uniform, float value) => gl.Uniform1(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector2 value) => gl.Uniform2(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector3 value) => gl.Uniform3(locations[(int)uniform], value);

    public void Set(Uniform uniform, Color value) => gl.Uniform4(locations[(int)uniform], value.ToVector());

    /// <summary>
    /// Sent untransposed: the rows of the matrix arrive as GLSL columns, so a shader writes matrix
    /// * vector where C# has vector * matrix.
    /// </summary>
    public void Set(Uniform uniform, in Matrix4x4 value) =>
        gl.UniformMatrix4(locations[(int)uniform], 1, false, in value.M11);

    private static PlatformException Rejected(string log) =>
        new($"The graphics driver rejected a shader ({log.ReplaceLineEndings(" ").Trim()}).");

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // The version must come before any other code, so neither the preamble nor the source may
        // bring its own.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw Rejected(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
