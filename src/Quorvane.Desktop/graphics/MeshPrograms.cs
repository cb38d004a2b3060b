namespace Quorvane.Desktop;

/// <summary>
/// The programs that draw meshes, and which of them draws one. Lit per pixel, a program adds a
/// fixed number of lamps (0, 1, 2, 4 or 8; those past the ones in reach are black); lit per
/// vertex, it adds 0, 1 or 2 of the nearest per pixel and the rest per vertex. Each comes plain or
/// textured, and unlit meshes have their own. A software rasteriser runs the body of every branch
/// and pays several times over for a loop to a count set per draw, so these are compiled apart
/// rather than chosen between by uniforms.
/// </summary>
sealed class MeshPrograms : IDisposable
{
    /// <summary>The numbers of lamps the programs lit per pixel are made for, fewest first.</summary>
    public static readonly int[] PixelLitLamps = [0, 1, 2, 4, ShaderLighting.MaxPointLights];

    /// <summary>The most lamps a program lit per vertex adds per pixel.</summary>
    public const int MaxPixelLampsLitPerVertex = 2;

    // [lamps slot, textured], [lamps per pixel, textured] and [lit per vertex, textured].
    readonly GlProgram[,] pixelLit = new GlProgram[PixelLitLamps.Length, 2];
    readonly GlProgram[,] vertexLit = new GlProgram[MaxPixelLampsLitPerVertex + 1, 2];
    readonly GlProgram[,] unlit = new GlProgram[2, 2];

    public MeshPrograms(Func<string, string, GlProgram> program)
    {
        for (var t = 0; t < 2; t++)
        {
            var (name, textured) = t == 1 ? ("textured mesh", "#define TEXTURED\n") : ("mesh", "");
            for (var i = 0; i < PixelLitLamps.Length; i++)
                pixelLit[i, t] = program(
                    $"{name} lit per pixel, {Lamps(PixelLitLamps[i])}",
                    $"#define LAMPS {PixelLitLamps[i]}\n{textured}"
                );
            for (var i = 0; i <= MaxPixelLampsLitPerVertex; i++)
                vertexLit[i, t] = program(
                    $"{name} lit per vertex, {Lamps(i)} per pixel",
                    $"#define VERTEX_LIGHTING\n#define LAMPS {i}\n{textured}"
                );
            unlit[0, t] = program($"unlit {name}", $"#define UNLIT\n{textured}");
            unlit[1, t] = program(
                $"unlit {name} with a rim per vertex",
                $"#define UNLIT\n#define VERTEX_LIGHTING\n{textured}"
            );
        }
    }

    static string Lamps(int n) => n == 1 ? "1 lamp" : $"{n} lamps";

    /// <summary>
    /// The program for a mesh with the given lamps in reach, and how many of the light arrays'
    /// entries it reads: lit per pixel, those past the lamps must be black.
    /// </summary>
    public GlProgram For(bool pixelLighting, bool isUnlit, bool textured, int lamps, int pixelLamps, out int read)
    {
        var t = textured ? 1 : 0;
        if (isUnlit)
        {
            read = 0;
            return unlit[pixelLighting ? 0 : 1, t];
        }
        read = lamps;
        if (!pixelLighting)
            return vertexLit[Math.Min(lamps, Math.Min(pixelLamps, MaxPixelLampsLitPerVertex)), t];
        var slot = 0;
        while (PixelLitLamps[slot] < lamps)
            slot++;
        read = PixelLitLamps[slot];
        return pixelLit[slot, t];
    }

    public void Dispose()
    {
        foreach (var set in new[] { pixelLit, vertexLit, unlit })
        foreach (var p in set)
            p.Dispose();
    }
}
