using System.Numerics;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>A linked shader program with cached uniform locations.</summary>
sealed class GlProgram : IDisposable
{
    readonly GL gl;
    readonly Dictionary<string, int> locations = new();
    public readonly uint handle;

    public GlProgram(GL gl, string name, string vertex, string fragment, string defines = "")
    {
        this.gl = gl;
        var vs = Compile(ShaderType.VertexShader, defines + vertex, name);
        var fs = Compile(ShaderType.FragmentShader, defines + fragment, name);
        handle = gl.CreateProgram();
        gl.AttachShader(handle, vs);
        gl.AttachShader(handle, fs);
        gl.BindAttribLocation(handle, 0, "aPos");
        gl.BindAttribLocation(handle, 1, "aNormal");
        gl.BindAttribLocation(handle, 2, "aColor");
        gl.BindAttribLocation(handle, 3, "aUv");
        gl.LinkProgram(handle);
        gl.GetProgram(handle, ProgramPropertyARB.LinkStatus, out var ok);
        if (ok == 0)
            throw new InvalidOperationException($"shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
        gl.DetachShader(handle, vs);
        gl.DetachShader(handle, fs);
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
    }

    uint Compile(ShaderType type, string source, string name)
    {
        var s = gl.CreateShader(type);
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

    public unsafe void Set(string name, Matrix4x4 m) => gl.UniformMatrix4(Loc(name), 1, false, (float*)&m);

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        if (values.Length == 0)
            return;
        fixed (Vector4* p = values)
            gl.Uniform4(Loc(name), (uint)values.Length, (float*)p);
    }

    public void Dispose() => gl.DeleteProgram(handle);
}
