/*
 * Assembles GLSL from embedded resources, compiles and links it, and sets uniforms by name. The
 * constructor either yields a linked program or throws with the driver's log. The setters act on
 * whichever program GL has in use, not on this handle, so Use must come before Set or SetView.
 */
using Silk.NET.OpenGL;

namespace Rumbleton.Desktop.Rendering;

/// <summary>A linked pair of shaders from the Shaders folder. Every vertex shader can call the functions of Lighting.glsl.</summary>
public sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <summary>Builds <paramref name="name"/>.vert and .frag with some macros defined.</summary>
    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version ahead of everything else, so the macros follow it. "RIBBON"
        // becomes "#define RIBBON", and "SNOW_TILE 40.0" defines a macro with a value.
        string head = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, head + Source("Lighting.glsl") + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, head + Source($"{name}.frag"));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(handle)}");
        }
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// A uniform that the linked program lacks gets -1, which is remembered too. GL ignores writes
    /// to -1, so a variant may leave out uniforms that its callers set.
    /// </summary>
    public int Location(string uniform) =>
        locations.TryGetValue(uniform, out int location) ? location : locations[uniform] = gl.GetUniformLocation(handle, uniform);

    public void Set(string uniform, int value) => gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Location(uniform), value);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Location(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Location(uniform), value);

    /// <summary>
    /// Numerics stores row by row and GL reads column by column, so without a transpose the shader
    /// sees the matrix turned over, as suits matrix times column vector. The translation lands in
    /// elements 12 to 14, where GL expects it.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Location(uniform), 1, false, (float*)&value);

    /// <summary>Sets "viewProjection" and everything that Lighting.glsl needs.</summary>
    public void SetView(in Lens lens, in Lighting lighting)
    {
        // MeshPrograms overwrites this one after SetView when it draws shadow casters.
        Set("viewProjection", lens.ViewProjection);
        Set("viewForward", lens.Forward);
        Set("toSun", lighting.ToSun);
        Set("sunColour", lighting.Sun);
        Set("ambientBelow", lighting.AmbientBelow);
        Set("ambientAbove", lighting.AmbientAbove);
        Set("rimColour", lighting.Rim);
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException("No such shader", file));
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: GL keeps it for as long as it is attached to the
        // program.
        gl.DeleteShader(shader);
    }
}
