using System.Numerics;
using Quorvane.Engine;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

public sealed partial class GlRenderer
{
    // The sky's programs, with or without stars, clouds and the moon's face: indexed by those three bits.
    const int SkyStars = 1,
        SkyClouds = 2,
        SkyMoonFace = 4;

    GlProgram[] CreateSkyPrograms()
    {
        var all = new GlProgram[8];
        for (var i = 0; i < all.Length; i++)
        {
            var defines =
                ((i & SkyStars) != 0 ? "#define STARS\n" : "")
                + ((i & SkyClouds) != 0 ? "#define CLOUDS\n" : "")
                + ((i & SkyMoonFace) != 0 ? "#define MOON_FACE\n" : "");
            var name =
                "sky"
                + ((i & SkyStars) != 0 ? " with stars" : "")
                + ((i & SkyClouds) != 0 ? " with clouds" : "")
                + ((i & SkyMoonFace) != 0 ? " with the moon's face" : "");
            all[i] = Program(name, SkyShader.Vertex, SkyShader.Fragment, defines);
        }
        return all;
    }

    /// <summary>The sky's stars and clouds as its programs are chosen by: those it shows at all.</summary>
    static int SkyLayers(SkySettings sky) =>
        (sky.stars * (1 - sky.currentDaylight) > 0 ? SkyStars : 0)
        | (Math.Clamp(sky.cloudCover, 0, 1) > 0.001f ? SkyClouds : 0);

    void DrawSky(RenderWorld world, View view)
    {
        if (!Matrix4x4.Invert(view.viewProj, out var inv))
            return;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        gl.Disable(EnableCap.Blend);
        var layers = SkyLayers(world.settings.sky);
        UseSky(skyPrograms[layers], world, view, inv);
        DrawFullScreen(DrawKind.Sky);
        // The same sky again with the moon's face, where the disc may be: every other pixel comes out the same.
        if (MoonCorner(world.settings.sky, view) is { } corner)
        {
            UseSky(skyPrograms[layers | SkyMoonFace], world, view, inv);
            gl.Scissor(corner.x, corner.y, (uint)corner.w, (uint)corner.h);
            DrawFullScreen(DrawKind.Sky);
            gl.Scissor(viewport.x, viewport.y, (uint)viewport.w, (uint)viewport.h);
        }
        gl.DepthMask(true);
    }

    void UseSky(GlProgram p, RenderWorld world, View view, Matrix4x4 inv)
    {
        p.Use();
        SetSky(p, world);
        p.Set("uInvViewProj", inv);
        p.Set("uEye", view.eye);
    }

    /// <summary>The camera's viewport in the target's pixels, for passes that draw part of it.</summary>
    (int x, int y, int w, int h) viewport;

    const int MoonRimPoints = 12;

    /// <summary>
    /// The rectangle of the viewport in which the moon's disc may lie: the rim's cone, a little
    /// widened, projected point by point. The whole viewport when the cone reaches behind the eye;
    /// null when the moon is out of sight.
    /// </summary>
    (int x, int y, int w, int h)? MoonCorner(SkySettings sky, View view)
    {
        var toMoon = MoonInWorld(sky);
        // Widened so that the straight edges between the points stay outside the rim, with a margin.
        var angle = SkyShader.MoonRadius(sky.moonSize) * SkyShader.RimToRadius * 1.2f + 0.01f;
        if (angle >= MathF.PI / 3)
            return viewport;
        var across = Vector3.Normalize(
            MathF.Abs(toMoon.Y) < 0.9f ? Vector3.Cross(toMoon, Vector3.UnitY) : Vector3.Cross(toMoon, Vector3.UnitX)
        );
        var along = Vector3.Cross(across, toMoon);
        float minX = float.MaxValue,
            minY = float.MaxValue,
            maxX = float.MinValue,
            maxY = float.MinValue;
        var (sinA, cosA) = MathF.SinCos(angle);
        for (var i = 0; i < MoonRimPoints; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / MoonRimPoints);
            var dir = toMoon * cosA + (across * cos + along * sin) * sinA;
            var clip = Vector4.Transform(new Vector4(view.eye + dir, 1), view.viewProj);
            if (clip.W <= 1e-4f)
                return viewport;
            var x = clip.X / clip.W;
            var y = clip.Y / clip.W;
            minX = MathF.Min(minX, x);
            maxX = MathF.Max(maxX, x);
            minY = MathF.Min(minY, y);
            maxY = MathF.Max(maxY, y);
        }
        var (vx, vy, vw, vh) = viewport;
        var x0 = Math.Max(vx, (int)MathF.Floor(vx + (minX * 0.5f + 0.5f) * vw) - 2);
        var y0 = Math.Max(vy, (int)MathF.Floor(vy + (minY * 0.5f + 0.5f) * vh) - 2);
        var x1 = Math.Min(vx + vw, (int)MathF.Ceiling(vx + (maxX * 0.5f + 0.5f) * vw) + 2);
        var y1 = Math.Min(vy + vh, (int)MathF.Ceiling(vy + (maxY * 0.5f + 0.5f) * vh) + 2);
        return x1 > x0 && y1 > y0 ? (x0, y0, x1 - x0, y1 - y0) : null;
    }

    static Vector3 MoonDirection(SkySettings sky) =>
        sky.moonDirection.LengthSquared() > 0 ? Vector3.Normalize(sky.moonDirection) : Vector3.UnitY;

    /// <summary>
    /// The moon's direction in the world: the sky's frame turns a world direction d to
    /// (d.x cos - d.z sin, d.y, d.x sin + d.z cos), and the moon is turned back by it.
    /// </summary>
    static Vector3 MoonInWorld(SkySettings sky)
    {
        var moon = MoonDirection(sky);
        var a = sky.rotation * MathX.Deg2Rad;
        float cos = MathF.Cos(a),
            sin = MathF.Sin(a);
        return new Vector3(moon.X * cos + moon.Z * sin, moon.Y, moon.Z * cos - moon.X * sin);
    }

    /// <summary>Sky uniforms, shared by the sky and the sea that mirrors it.</summary>
    void SetSky(GlProgram p, RenderWorld world)
    {
        var sky = world.settings.sky;
        var day = sky.currentDaylight;
        p.Set("uZenith", Color.Lerp(sky.zenithColor, sky.dayZenithColor, day).rgb);
        p.Set("uHorizon", HorizonColor(sky).rgb);
        p.Set("uMoonDir", MoonDirection(sky));
        p.Set("uMoonColor", (sky.moonColor * (1 - day * 0.7f)).rgb);
        // By day the moon fades into the blue rather than darkening on it.
        p.Set("uMoonShow", 1 - day * 0.9f);
        p.Set("uMoonSize", sky.moonSize);
        p.Set("uStars", sky.stars * (1 - day));
        p.Set("uCloud", Math.Clamp(sky.cloudCover, 0, 1));
        p.Set("uCloudColor", Color.Lerp(sky.nightCloudColor, sky.dayCloudColor, day).rgb);
        var a = sky.rotation * MathX.Deg2Rad;
        p.Set("uSkyRot", new Vector2(MathF.Cos(a), MathF.Sin(a)));
        p.Set("uMoonWorld", MoonInWorld(sky));
        p.Set("uSkyTime", skyTime);
    }

    float skyTime;
}
