/*
 * Wraps one GL program built from a vertex and a fragment source, with optional defines that
 * select a variant. The constructor only stores the strings; Use, or a uniform lookup, goes
 * through the handle, which links on first demand. Uniform locations are looked up by name once
 * and then kept in a dictionary. The Set overloads write to whichever program is current, so Use
 * has to come before them.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>
/// A shader program with cached uniform locations. It is compiled and linked at its first use, or
/// ahead of it by <see cref="Link"/>, so that a scene drawing none of it does not wait for it.
/// </summary>
sealed class GlProgram : IDisposable
{
    readonly GL gl;
    readonly Dictionary<string, int> locations = new();
    readonly string name,
        vertex,
        fragment,
        defines;
    /// <summary>
    /// Zero means not linked yet, as GL never gives that name to a program.
    /// </summary>
    uint linked;

    public GlProgram(GL gl, string name, string vertex, string fragment, string defines = "")
    {
        this.gl = gl;
        this.name = name;
        this.vertex = vertex;
        this.fragment = fragment;
        this.defines = defines;
    }

    /// <summary>The renderer's mark of the pass whose settings the program holds.</summary>
    public int pass;

    public bool isLinked => linked != 0;

    uint handle => linked != 0 ? linked : Link();

    public uint Link()
    {
        if (linked != 0)
            return linked;
        // The defines go ahead of the source so that its #if branches see them, for example to
        // pick one of the effect looks.
        var vs = Compile(ShaderType.VertexShader, defines + vertex, name);
        var fs = Compile(ShaderType.FragmentShader, defines + fragment, name);
        var program = gl.CreateProgram();
        gl.AttachShader(program, vs);
        gl.AttachShader(program, fs);
        // Attribute bindings take effect only at the next link, so they must precede LinkProgram.
        // One fixed numbering lets the same vertex arrays serve different programs.
        gl.BindAttribLocation(program, 0, "aPos");
        gl.BindAttribLocation(program, 1, "aNormal");
        gl.BindAttribLocation(program, 2, "aColor");
        gl.BindAttribLocation(program, 3, "aUv");
        gl.LinkProgram(program);
        gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out var ok);
        if (ok == 0)
            throw new InvalidOperationException($"shader {name} does not link: {gl.GetProgramInfoLog(program)}");
        // The linked program keeps its own code; once detached, the shader objects are really
        // freed by the deletes.
        gl.DetachShader(program, vs);
        gl.DetachShader(program, fs);
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        return linked = program;
    }

    uint Compile(ShaderType type, string source, string name)
    {
        var s = gl.CreateShader(type);
        // GLSL wants the version line before any other code, so it is added here, ahead of the
        // defines.
        gl.ShaderSource(s, "#version 330 core\n" + source);
        gl.CompileShader(s);
        gl.GetShader(s, ShaderParameterName.CompileStatus, out var ok);
        if (ok == 0)
            throw new InvalidOperationException($"shader {name} ({type}) does not compile: {gl.GetShaderInfoLog(s)}");
        return s;
    }

    public void Use() => gl.UseProgram(handle);

    int Loc(string name)
    {
        if (!locations.TryGetValue(name, out var l))
        {
            // A name the program does not use gives -1, which is cached as well; GL ignores a
            // uniform set at -1.
            l = gl.GetUniformLocation(handle, name);
            locations[name] = l;
        }
        return l;
    }

    public void Set(string name, float v) => gl.Uniform1(Loc(name), v);

    public void Set(string name, int v) => gl.Uniform1(Loc(name), v);

    public void Set(string name, bool v) => gl.Uniform1(Loc(name), v ? 1 : 0);

    public void Set(string name, Vector2 v) => gl.Uniform2(Loc(name), v.X, v.Y);

    public void Set(string name, Vector3 v) => gl.Uniform3(Loc(name), v.X, v.Y, v.Z);

    public void Set(string name, Vector4 v) => gl.Uniform4(Loc(name), v.X, v.Y, v.Z, v.W);

    public void Set(string name, Engine.Color c) => gl.Uniform4(Loc(name), c.r, c.g, c.b, c.a);

    /// <summary>
    /// Sent untransposed: Matrix4x4 stores rows for row vectors, GL reads them as columns, and so
    /// the shader's matrix * vector gives the same result as Vector3.Transform.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 m) => gl.UniformMatrix4(Loc(name), 1, false, (float*)&m);

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        if (values.Length == 0)
            return;
        fixed (Vector4* p = values)
            gl.Uniform4(Loc(name), (uint)values.Length, (float*)p);
    }

    public void Dispose()
    {
        if (linked != 0)
            gl.DeleteProgram(linked);
        // Back to zero, so a second Dispose deletes nothing.
        linked = 0;
    }
}
