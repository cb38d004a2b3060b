using System.Numerics;
using Quorvane.Engine;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

public sealed partial class GlRenderer
{
    void DrawSky(RenderWorld world, View view)
    {
        if (!Matrix4x4.Invert(view.viewProj, out var inv))
            return;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        gl.Disable(EnableCap.Blend);
        skyProgram.Use();
        SetSky(skyProgram, world);
        skyProgram.Set("uInvViewProj", inv);
        skyProgram.Set("uEye", view.eye);
        DrawFullScreen(DrawKind.Sky);
        gl.DepthMask(true);
    }

    /// <summary>Sky uniforms, shared by the sky and the sea that mirrors it.</summary>
    void SetSky(GlProgram p, RenderWorld world)
    {
        var sky = world.settings.sky;
        var day = sky.currentDaylight;
        p.Set("uZenith", Color.Lerp(sky.zenithColor, sky.dayZenithColor, day).rgb);
        p.Set("uHorizon", HorizonColor(sky).rgb);
        var moon = sky.moonDirection.LengthSquared() > 0 ? Vector3.Normalize(sky.moonDirection) : Vector3.UnitY;
        p.Set("uMoonDir", moon);
        p.Set("uMoonColor", (sky.moonColor * (1 - day * 0.7f)).rgb);
        // By day the moon fades into the blue rather than darkening on it.
        p.Set("uMoonShow", 1 - day * 0.9f);
        p.Set("uMoonSize", sky.moonSize);
        p.Set("uStars", sky.stars * (1 - day));
        p.Set("uCloud", Math.Clamp(sky.cloudCover, 0, 1));
        p.Set("uCloudColor", Color.Lerp(sky.nightCloudColor, sky.dayCloudColor, day).rgb);
        var a = sky.rotation * MathX.Deg2Rad;
        p.Set("uSkyRot", new Vector2(MathF.Cos(a), MathF.Sin(a)));
        p.Set("uSkyTime", skyTime);
    }

    float skyTime;
}
