/*
 * Builds one OpenGL program for a set of feature flags and sets its uniforms by name. The flags
 * become define lines ahead of the shader source, so each combination is a program of its own;
 * WorldPass keeps one per combination, and ShadowMap holds the one that copies depth. Set writes
 * to whichever program is current, so Use has to come before it.
 */
using Silk.NET.OpenGL;

namespace Clovendale.Desktop;

[Flags]
internal enum ShaderFeatures
{
    None = 0,
    DepthOnly = 1,
    Shadows = 2,
    Fog = 4,
    Texture = 8,

    /// <summary>Shadows looked up at the corners alone, which is enough where triangles are only pixels wide.</summary>
    CornerShadows = 16,

    /// <summary>Not the model shader: copies the kept shadows into a map, on the driver's cores.</summary>
    CopyDepth = 32,
}

/// <summary>The model shader, compiled with just the features that are in use, or the shader that copies depth.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, ShaderFeatures features)
    {
        (this.gl, Features) = (gl, features);
        program = gl.CreateProgram();
        // The version line has to come first, then one define per flag in upper case, as the
        // shaders test them. Shadows | Fog gives NONE, SHADOWS and FOG, since HasFlag is true for
        // zero.
        var header = "#version 330 core\n" + string.Concat(Enum.GetValues<ShaderFeatures>()
            .Where(feature => features.HasFlag(feature))
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));
        var copies = features.HasFlag(ShaderFeatures.CopyDepth);
        Compile(ShaderType.VertexShader, header + (copies ? Shaders.CopyVertex : Shaders.Vertex));
        Compile(ShaderType.FragmentShader, header + (copies ? Shaders.CopyFragment : Shaders.Fragment));
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(gl.GetProgramInfoLog(program));
        Use();
        // Samplers of different types must not share a unit in a draw, and they all start out on
        // unit 0.
        Set("instances", Shaders.InstanceUnit);
        Set("shadowMap", Shaders.ShadowUnit);
        Set("pattern", Shaders.TextureUnit);
        Set("depths", Shaders.CopiedUnit);
    }

    public ShaderFeatures Features { get; }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);

    /// <summary>
    /// Sent untransposed: rows in memory become GLSL's columns, so the shaders write matrix *
    /// vector where C# multiplies the other way round.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    private static StartupException Refusal(string log) => new($"The graphics driver refused a shader: {log.Trim()}");

    /// <summary>
    /// A name that this variant does not use gives -1, which is kept too; OpenGL ignores values set
    /// there, so callers can set uniforms without asking which features are in.
    /// </summary>
    private int Find(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(program, name);

    private void Compile(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
