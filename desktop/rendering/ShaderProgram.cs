/*
 * Builds a program from two embedded resources, name.vert and name.frag, and sets its uniforms by
 * name. The constructor compiles, links, and ties each sampler to its texture unit, and it leaves
 * the program in use. Set writes to whichever program is current, so call Use first if another has
 * been used since.
 */
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>A linked pair of shaders, with its uniforms by name.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    /// <summary>
    /// Keys are compared by reference, which is quick for literals. An equal string in another
    /// instance still finds the right location, but adds an entry of its own.
    /// </summary>
    readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);

    /// <param name="preamble">Goes before both stages. In it, VARYING declares what passes from one to the other.</param>
    public ShaderProgram(GL gl, string name, string preamble = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // One declaration in the preamble serves both stages: "VARYING vec2 uv;" becomes an output
        // here and an input in the fragment shader.
        Attach(ShaderType.VertexShader, $"#define VARYING out\n{preamble}\n{Source(name + ".vert")}");
        Attach(ShaderType.FragmentShader, $"#define VARYING in\n{preamble}\n{Source(name + ".frag")}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"The graphics driver cannot link the shader \"{name}\": {gl.GetProgramInfoLog(handle)}");

        Use();
        // FirstDecal, for example, sets the sampler firstDecal to unit 3. A shader without that
        // sampler yields location -1, which OpenGL silently ignores.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(gl.GetUniformLocation(handle, System.Text.Json.JsonNamingPolicy.CamelCase.ConvertName($"{slot}")), (int)slot);
    }

    public static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, value.ToVector4());

    /// <summary>
    /// The floats go over in memory order, untransposed, and OpenGL takes each four in a row as a
    /// column.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    int Location(string name) => locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // GLSL wants the version ahead of all other code, so it is added here, before the defines
        // and the preamble.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new HostException($"The graphics driver cannot compile a shader: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion, so the program keeps it as long as
        // needed.
        gl.DeleteShader(shader);
    }
}

/// <summary>The texture units, named as the shaders name their samplers.</summary>
enum TextureSlot { MainTexture, Paint, Footprint, FirstDecal, SecondDecal, Mask }
