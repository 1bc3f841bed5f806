/*
 * Compiles a vertex and a fragment stage, links them into a program and sets its uniforms by name.
 * The constructor throws with the driver's log if a stage does not compile or the program does not
 * link, so a finished object holds a linked program. Each setter goes through Find, which
 * remembers the locations.
 */
using Silk.NET.OpenGL;

namespace Gloam.Desktop;

/// <summary>A linked program. Sources are given without their version line; the setters need it in use.</summary>
internal sealed unsafe class Shader : IDisposable
{
    /// <summary>
    /// GLSL wants the version ahead of all other code, so Attach puts it in front of each source.
    /// </summary>
    private const string Version = "#version 330 core\n";

    private readonly GL _gl;
    private readonly Dictionary<string, int> _locations = [];

    public Shader(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        Program = gl.CreateProgram();
        var vertex = Attach(ShaderType.VertexShader, vertexSource);
        var fragment = Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(Program);

        // Only now are the stages freed.
        gl.DetachShader(Program, vertex);
        gl.DetachShader(Program, fragment);
        if (gl.GetProgram(Program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(Program)}");
    }

    public uint Program { get; }

    public void Use() => _gl.UseProgram(Program);

    public void Set(string name, int value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Find(name), value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        // A Vector4 is four floats in a row, so the span can be passed as it is. The count is in
        // vectors, not floats.
        fixed (Vector4* first = values)
            _gl.Uniform4(Find(name), (uint)values.Length, (float*)first);
    }

    /// <summary>Makes a uniform block, if the program has it, read the buffer at a binding point.</summary>
    public void BindBlock(string name, uint binding)
    {
        // GLSL 3.30 cannot state a block's binding point itself. The largest uint is OpenGL's
        // answer for a name it does not find.
        var block = _gl.GetUniformBlockIndex(Program, name);
        if (block != uint.MaxValue)
            _gl.UniformBlockBinding(Program, block, binding);
    }

    public void Dispose() => _gl.DeleteProgram(Program);

    private int Find(string name)
    {
        // Locations stay fixed after linking. A name the program does not use gives -1, which is
        // remembered too, and OpenGL ignores values set there.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(Program, name);
        return location;
    }

    private uint Attach(ShaderType type, string source)
    {
        var stage = _gl.CreateShader(type);
        _gl.ShaderSource(stage, Version + source);
        _gl.CompileShader(stage);
        if (_gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {_gl.GetShaderInfoLog(stage)}");
        _gl.AttachShader(Program, stage);
        // Only marks the stage for deletion while it is attached; detaching it after the link
        // completes that.
        _gl.DeleteShader(stage);
        return stage;
    }
}
