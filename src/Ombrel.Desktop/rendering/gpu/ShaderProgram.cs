/*
 * Compiles and links two shaders in the constructor, which throws with the driver's log if a step
 * fails. Load builds variants of the same files by putting #define lines ahead of both sources.
 * The setters write to whichever program GL has current, so Use must come before Set.
 */
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Gpu;

/// <summary>A linked pair of shaders, with its uniforms set by name while it is in use.</summary>
public sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// A name the linked program lacks gets location -1, which is kept too. GL ignores writes to
    /// -1, so a variant may be given uniforms it does not use.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw new InvalidOperationException(gl.GetProgramInfoLog(handle));
    }

    /// <summary>Builds a program from two of the embedded shader files, with some names defined.</summary>
    public static ShaderProgram Load(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        // GLSL wants the version line first, so the files cannot carry their own. The name
        // TEXTURED adds "#define TEXTURED" below it.
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        return new(gl, header + Read(vertexFile), header + Read(fragmentFile));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value);

    /// <summary>
    /// The first element is passed by reference with the count, so an empty span throws at
    /// values[0].
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values) => gl.Uniform4(Find(name), (uint)values.Length, in values[0].X);

    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, in value.M11);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Find(string name) => locations.TryGetValue(name, out var at) ? at : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw new InvalidOperationException(gl.GetShaderInfoLog(shader));

        gl.AttachShader(handle, shader);
        // GL only marks an attached shader for deletion and keeps it while the program holds it.
        gl.DeleteShader(shader);
    }
}
