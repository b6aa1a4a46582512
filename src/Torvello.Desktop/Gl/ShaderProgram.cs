/*
 * Builds one GL program from embedded shader sources and remembers where its per-draw uniforms
 * live. The constructor compiles both stages behind a shared head, links them and assigns the
 * texture units once. The setters write to whichever program is current, so Gpu.Use has to select
 * this one first.
 */
using Silk.NET.OpenGL;

namespace Torvello.Desktop;

/// <summary>A pair of shaders from the <c>Shaders</c> folder, compiled with some switches defined.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly int _model;
    private readonly int _tint;
    private readonly int _finish;

    public ShaderProgram(GL gl, string name, string switches)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        // Gpu passes " FINE" when a hardware driver needs no other switch; dropping the empty word
        // leaves the single line #define FINE.
        string defines = string.Concat(switches.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => $"#define {word}\n"));
        // GLSL wants #version ahead of the defines, and these must precede common.glsl to have an
        // effect in it.
        string head = "#version 330 core\n" + defines + Source("common.glsl");
        Attach(ShaderType.VertexShader, head + Source(name + ".vert"));
        Attach(ShaderType.FragmentShader, head + Source(name + ".frag"));
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new LaunchException($"The graphics driver refused the shader \"{name}\": {gl.GetProgramInfoLog(Handle)}");
        }

        // Uniform1 writes to the current program, hence the switch. A uniform that the linked
        // shaders lack has location -1, which GL ignores.
        gl.UseProgram(Handle);
        gl.Uniform1(gl.GetUniformLocation(Handle, "shadowMap"), (int)TextureSlot.Shadow);
        gl.Uniform1(gl.GetUniformLocation(Handle, "noise"), (int)TextureSlot.Noise);
        _model = gl.GetUniformLocation(Handle, "model");
        _tint = gl.GetUniformLocation(Handle, "tint");
        _finish = gl.GetUniformLocation(Handle, "finish");
    }

    public uint Handle { get; }

    public void SetModel(Matrix4x4 matrix) => _gl.UniformMatrix4(_model, 1, false, (float*)&matrix);

    public void SetTint(Colour tint) => _gl.Uniform4(_tint, tint.R, tint.G, tint.B, tint.A);

    public void SetFinish(Vector4 finish) => _gl.Uniform4(_finish, finish);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new LaunchException($"The graphics driver refused a shader: {_gl.GetShaderInfoLog(shader)}");
        }
        _gl.AttachShader(Handle, shader);
        // Only marks the shader for deletion; GL keeps it while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
