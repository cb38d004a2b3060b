/*
 * Supplies the light and fog functions that MeshShader puts in front of both its vertex and its
 * fragment stage, so either stage can do the same sums. Broad light and lamps are added first,
 * keepHue then mutes the total, and fog is mixed over the lit colour last. Where LAMPS is defined,
 * lamps can be split: fixedLamps takes the first LAMPS entries and lampsFrom(LAMPS, ...) the rest,
 * so that none counts twice.
 */
namespace Quorvane.Desktop;

/// <summary>GLSL shared by lit surfaces: scene fill, up to two suns, nearby point lights and fog.</summary>
static class ShaderLighting
{
    /// <summary>
    /// The array sizes in the GLSL below are written out as 8 and do not follow this constant, so
    /// both must change together; uPointCount must not exceed it.
    /// </summary>
    public const int MaxPointLights = 8;

    /// <summary>
    /// Normals must be unit length. uSunDir points the way the light travels, hence the minus;
    /// sunFacing gives 1 head-on, 0.2 side-on and 0 from a cosine of -0.25 down. A lamp head-on at
    /// half its range gives 0.5 squared, a quarter of its colour, and side-on 0.4 of that. keepHue
    /// leaves grey light as it is, while pure blue (0, 0, 1) becomes about (0.04, 0.04, 0.69). uFog
    /// holds start, end and a switch: z below 0.5 turns fog off, and halfway between start and end
    /// the fog is 0.5.
    /// </summary>
    public const string Source = """
        uniform vec3 uSunDir[2];
        uniform vec3 uSunColor[2];
        uniform vec3 uAmbient;
        uniform vec3 uFillSky;
        uniform vec3 uFillGround;
        uniform vec4 uPointPos[8];      // position, one over the range
        uniform vec4 uPointColor[8];
        uniform int uPointCount;
        uniform vec3 uFogColor;
        uniform vec3 uFog;
        uniform vec3 uCamPos;

        float sunFacing(int i, vec3 n) { return max((dot(n, -uSunDir[i]) + 0.25) / 1.25, 0.0); }

        // Sky, fill and suns: smooth over a surface, so they may be lit per vertex. A sun that is
        // not there is black, so both are added without a loop, which a software rasteriser pays for.
        vec3 broadLightAt(vec3 n) {
            return uAmbient + mix(uFillGround, uFillSky, n.y * 0.5 + 0.5)
                + uSunColor[0] * sunFacing(0, n) + uSunColor[1] * sunFacing(1, n);
        }

        // A lamp's w is one over its range; the facing divides the one dot product rather than the vector.
        vec3 lampAt(int i, vec3 p, vec3 n) {
            vec3 toLight = uPointPos[i].xyz - p;
            float dist = length(toLight);
            float fall = clamp(1.0 - dist * uPointPos[i].w, 0.0, 1.0);
            float facing = max(dot(n, toLight) / max(dist, 1e-4) * 0.6 + 0.4, 0.0);
            return uPointColor[i].rgb * (fall * fall * facing);
        }

        // Lamps [from, uPointCount), nearest first.
        vec3 lampsFrom(int from, vec3 p, vec3 n) {
            vec3 light = vec3(0.0);
            for (int i = from; i < uPointCount; i++) light += lampAt(i, p, n);
            return light;
        }

        #ifdef LAMPS
        // The first LAMPS lamps, at fixed places in the arrays: a loop to a count set per draw costs
        // a software rasteriser several times as much. Those past the lamps in reach are black.
        vec3 fixedLamps(vec3 p, vec3 n) {
            vec3 light = vec3(0.0);
            for (int i = 0; i < LAMPS; i++) light += lampAt(i, p, n);
            return light;
        }
        #endif

        vec3 pointLightAt(vec3 p, vec3 n) { return lampsFrom(0, p, n); }

        // Coloured light keeps some of the surface's own hue: a blue night, never a grey one.
        vec3 keepHue(vec3 light) {
            float grey = dot(light, vec3(0.299, 0.587, 0.114));
            return mix(vec3(grey), light, 0.65);
        }

        vec3 lightAt(vec3 p, vec3 n) { return keepHue(broadLightAt(n) + pointLightAt(p, n)); }

        float fogAt(vec3 p) {
            if (uFog.z < 0.5) return 0.0;
            float f = clamp((distance(p, uCamPos) - uFog.x) / max(uFog.y - uFog.x, 1e-3), 0.0, 1.0);
            return f * f * (3.0 - 2.0 * f);
        }

        vec3 applyFog(vec3 c, vec3 p) { return mix(c, uFogColor, fogAt(p)); }
        """;
}
