using System.Numerics;
using Quorvane.Engine;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

public sealed partial class GlRenderer
{
    readonly List<Light> pointLights = new();
    readonly Light?[] sunLights = new Light?[2];
    int pixelLamps;
    readonly Vector4[] pointPos = new Vector4[ShaderLighting.MaxPointLights];
    readonly Vector4[] pointColor = new Vector4[ShaderLighting.MaxPointLights];
    readonly (float score, int index)[] nearest = new (float, int)[64];
    static readonly string[] SunDirNames = ["uSunDir[0]", "uSunDir[1]"];
    static readonly string[] SunColorNames = ["uSunColor[0]", "uSunColor[1]"];

    // The pass the mesh programs draw now, and what each takes from it: set on a program at its
    // first draw in the pass, so that programs the pass does not draw are neither set nor compiled.
    int meshPass;
    RenderWorld? passWorld;
    View passView;

    // A comparison, not a comparer: sorting with a comparer makes a delegate each call.
    static readonly Comparison<(float score, int index)> ByScore = (a, b) => a.score.CompareTo(b.score);

    // What lies under the lowest trough of an opaque sea seen from above is hidden by it at any
    // angle, so meshes are clipped there rather than shaded and then covered: an island's cliffs
    // and underside were a third of its pixels. Keeps everything when no sea is drawn.
    static readonly Vector4 KeepAll = new(0, 0, 0, 1);
    Vector4 underSea = KeepAll;

    /// <summary>Starts a pass of meshes: its lamps, and its lights and fog for the programs it draws with.</summary>
    void BeginMeshes(RenderWorld world, View view, QualityLevel q)
    {
        pixelLamps = q.pixelLamps;
        pointLights.Clear();
        foreach (var l in world.lights)
            if (l.isActiveAndEnabled && l.type == LightType.Point && l.intensity > 0 && l.range > 0)
                pointLights.Add(l);
        meshPass++;
        passWorld = world;
        passView = view;
    }

    /// <summary>Puts a mesh program to use, with the pass's lights, fog and view if it has not drawn in the pass yet.</summary>
    GlProgram UseInPass(GlProgram p)
    {
        if (p.pass == meshPass)
        {
            p.Use();
            return p;
        }
        SetLighting(p, passWorld!, passView);
        p.Set("uViewProj", passView.viewProj);
        p.Set("uClipPlane", passView.mirrored ? passView.clipPlane : underSea);
        p.Set("uTex", 0);
        p.pass = meshPass;
        return p;
    }

    void SetLighting(GlProgram p, RenderWorld world, View view)
    {
        p.Use();
        var s = world.settings;
        var suns = 0;
        void AddSun(Light l)
        {
            if (suns >= 2 || !l.isActiveAndEnabled || l.type != LightType.Directional)
                return;
            for (var i = 0; i < suns; i++)
                if (sunLights[i] == l)
                    return;
            sunLights[suns++] = l;
        }
        if (s.sun != null)
            AddSun(s.sun);
        foreach (var l in world.lights)
            AddSun(l);
        for (var i = 0; i < 2; i++)
        {
            p.Set(SunDirNames[i], i < suns ? sunLights[i]!.transform.forward : Vector3.UnitY);
            p.Set(SunColorNames[i], i < suns ? sunLights[i]!.radiance.rgb : Vector3.Zero);
        }
        p.Set("uAmbient", (s.ambientColor * s.ambientIntensity).rgb);
        p.Set("uFillSky", s.fillSkyColor.rgb);
        p.Set("uFillGround", s.fillGroundColor.rgb);
        var far = view.camera.farClipPlane;
        var fogEnd = Math.Min(s.fogEnd, far * 0.97f);
        var fogStart = Math.Min(s.fogStart, fogEnd * 0.6f);
        p.Set("uFogColor", FogColor(s).rgb);
        p.Set("uFog", new Vector3(fogStart, fogEnd, s.fog ? 1 : 0));
        p.Set("uCamPos", view.eye);
        p.Set("uPointCount", 0);
    }

    /// <summary>Fog takes the horizon's colour unless the settings say otherwise, so the sea's edge never shows.</summary>
    static Color FogColor(RenderSettings s) => s.fogFollowsHorizon ? HorizonColor(s.sky) : s.fogColor;

    static Color HorizonColor(SkySettings sky) =>
        Color.Lerp(sky.horizonColor, sky.dayHorizonColor, sky.currentDaylight);

    /// <summary>How far past the picture's edge, in world units, a reflected object may still ripple into it.</summary>
    const float ReflectionSlack = 1f;

    bool IsVisible(MeshRenderer r, View view, out Vector3 center)
    {
        center = default;
        if (
            r.mesh is not { } mesh
            || mesh.indices.Length == 0
            || !view.camera.SeesLayer(r.gameObject.layer)
            || r.alpha <= 0
        )
            return false;
        var t = r.transform;
        center = t.TransformPoint(mesh.boundsCenter);
        var s = t.lossyScale;
        var radius =
            mesh.boundsSize.Length() * 0.5f * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        if (radius <= 0)
            return false;
        // Wholly under the plane the sea hides: the clip plane would drop every triangle, after shading
        // its vertices. It stays on the card all the same, for when it comes up (a diving fish).
        if (!view.mirrored && center.Y + radius < -underSea.W && underSea != KeepAll)
        {
            meshes.Get(mesh, frame);
            return false;
        }
        if (!view.mirrored)
            return view.camera.CanSee(center, radius);
        // The mirror shows what the camera would see of the object's image under the surface, give
        // or take the waves' ripple of the picture; an object wholly under the surface is clipped away.
        var image = center with
        {
            Y = 2 * view.mirrorLevel - center.Y,
        };
        return center.Y + radius > view.mirrorLevel && view.camera.CanSee(image, radius * 1.2f + ReflectionSlack);
    }

    void DrawMesh(MeshRenderer r, View view, QualityLevel q)
    {
        var model = r.transform.localToWorldMatrix;
        if (!Matrix4x4.Invert(model, out var inv))
            return;
        var g = meshes.Get(r.mesh!, frame);
        var lamps = r.unlit ? 0 : GatherLights(model.Translation, r.mesh!.boundsSize.Length() * 0.5f, q.maxPointLights);
        var textured = r.texture != null;
        var p = UseInPass(meshPrograms.For(pixelLit, r.unlit, textured, lamps, pixelLamps, out var read));
        p.Set("uModel", model);
        p.Set("uNormalMat", Matrix4x4.Transpose(inv));
        SetSurface(p, r.tint, r.alpha, r.flash, r.flashColor.rgb, r.emission.rgb);
        p.Set("uSwell", new Vector3(r.swellAmplitude, r.swellSpeed, r.game.time.unscaledTime));
        var s = RenderWorld.Of(r.game).settings;
        p.Set("uRim", r.rim ? s.rimStrength : 0f);
        p.Set("uRimColor", s.rimColor.rgb);
        if (r.texture is { } tex)
        {
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, TextureFor(tex));
            // Mesh uvs have v up; pictures in memory start at the top row, drawn pictures at the bottom.
            p.Set("uFlipV", tex.renderTarget == null ? 1 : 0);
        }
        if (!r.unlit)
            SetLights(p, lamps, read);
        gl.BindVertexArray(g.vao);
        unsafe
        {
            gl.DrawElements(PrimitiveType.Triangles, g.indexCount, DrawElementsType.UnsignedInt, null);
            draws++;
        }
        tally?.Drawn(meshKind, r, g.vertexCount, (int)g.indexCount / 3);
    }

    /// <summary>
    /// A mesh's colour terms: the tint and fade, and the flash as the share of the colour it keeps
    /// and the colour it adds together with the emission.
    /// </summary>
    static void SetSurface(GlProgram p, Color tint, float alpha, float flash, Vector3 flashColor, Vector3 emission)
    {
        var k = Math.Clamp(flash, 0f, 1f);
        p.Set("uTint", tint);
        p.Set("uAlpha", alpha);
        p.Set("uFlashKeep", 1 - k);
        p.Set("uFlashAdd", flashColor * k + emission);
    }

    /// <summary>The point lights that reach an object, nearest first, up to the quality's limit.</summary>
    void SetNearestLights(GlProgram p, Vector3 at, float radius, int max)
    {
        var count = GatherLights(at, radius, max);
        SetLights(p, count, count);
    }

    /// <summary>Fills the light arrays with the nearest lamps that reach a sphere and says how many there are.</summary>
    int GatherLights(Vector3 at, float radius, int max)
    {
        var n = 0;
        for (var i = 0; i < pointLights.Count && n < nearest.Length; i++)
        {
            var l = pointLights[i];
            var d = Vector3.Distance(l.transform.position, at) - radius;
            if (d < l.range)
                nearest[n++] = (d - l.range, i);
        }
        nearest.AsSpan(0, n).Sort(ByScore);
        var count = Math.Min(n, Math.Min(max, ShaderLighting.MaxPointLights));
        for (var i = 0; i < count; i++)
        {
            var l = pointLights[nearest[i].index];
            pointPos[i] = new Vector4(l.transform.position, 1 / l.range);
            pointColor[i] = new Vector4(l.radiance.rgb, 1);
        }
        return count;
    }

    /// <summary>Sets the lamps gathered last, and black ones after them up to the entries the program reads.</summary>
    void SetLights(GlProgram p, int count, int read)
    {
        for (var i = count; i < read; i++)
            pointPos[i] = pointColor[i] = Vector4.Zero;
        var n = Math.Max(count, read);
        p.Set("uPointCount", count);
        if (n > 0)
        {
            p.Set("uPointPos", pointPos.AsSpan(0, n));
            p.Set("uPointColor", pointColor.AsSpan(0, n));
        }
    }
}
