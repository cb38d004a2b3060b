/*
 * Builds the two stages of the sea's shader as strings, each a shared source followed by its own
 * text. The vertex stage scales the grid, moves it to uOrigin, lifts it by the sheltered waves and
 * passes on normal, light, fog, crest and calm; the fragment stage mixes body colour and
 * reflection from these. Both declare uWaveTime, so in a linked program one value drives swell and
 * ripples. Height fades out between uDetail * 0.6 and uDetail from the grid's centre, slopes
 * between 0.4 and 1.6 times uDetail from the camera: with uDetail 100, vertices beyond 100 lie
 * flat.
 */
namespace Quorvane.Desktop;

/// <summary>
/// The sea: the grid follows the camera, its height is the same sum of waves the engine's
/// <c>Waves</c> computes (lowered over sheltering land), and it shades with fresnel, a mirrored sky or scene, and a moon path.
/// </summary>
static class WaterShader
{
    /// <summary>
    /// The slopes are the height's derivatives: a.z * sin(arg) gives a.z * a.w * cos(arg) times
    /// each direction component, so a change to the height needs a matching change there.
    /// uWaveCount and uShelterCount must stay within the arrays' four entries. In shelter, q is the
    /// distance in footprint units; up to 1 the land's cap holds, then a smooth step rises to 1
    /// across the fade, whose width must be above zero as it divides. With cap 0.2, width 0.5 and q
    /// 1.25, t is 0.5 and the share 0.2 + 0.8 * 0.5 = 0.6. Where lands overlap, the smallest share
    /// wins.
    /// </summary>
    const string WaveSum = """
        uniform vec4 uWaveA[4];   // direction x, direction z, amplitude, wave number
        uniform vec4 uWaveB[4];   // angular speed, phase
        uniform int uWaveCount;
        uniform float uWaveTime;
        uniform float uWaveOn;

        // Height (x) and slope along x and z (y, z), as the engine's height function gives them.
        vec3 waves(vec2 p) {
            vec3 r = vec3(0.0);
            for (int i = 0; i < uWaveCount; i++) {
                vec4 a = uWaveA[i];
                float arg = a.w * dot(a.xy, p) - uWaveB[i].x * uWaveTime + uWaveB[i].y;
                r.x += a.z * sin(arg);
                float c = a.z * a.w * cos(arg);
                r.y += c * a.x;
                r.z += c * a.y;
            }
            return r * uWaveOn;
        }

        uniform vec4 uShelterA[4]; // footprint row for x, then the share of the waves left over it
        uniform vec4 uShelterB[4]; // footprint row for z, then the fade's width in footprint units
        uniform int uShelterCount;

        // The share of the waves' height the land leaves at p, as the engine's SeaShelter gives it.
        float shelter(vec2 p) {
            float d = 1.0;
            vec3 h = vec3(p, 1.0);
            for (int i = 0; i < uShelterCount; i++) {
                float q = length(vec2(dot(uShelterA[i].xyz, h), dot(uShelterB[i].xyz, h)));
                float t = clamp((q - 1.0) / uShelterB[i].w, 0.0, 1.0);
                float cap = uShelterA[i].w;
                d = min(d, cap + (1.0 - cap) * t * t * (3.0 - 2.0 * t));
            }
            return d;
        }
        """;

    /// <summary>Waves, their normal, the light and the fog per vertex: the grid is densest where the camera looks.</summary>
    public const string Vertex =
        ShaderLighting.Source
        + WaveSum
        + """
            layout(location = 0) in vec3 aPos;
            uniform mat4 uViewProj;
            uniform vec3 uOrigin;
            uniform float uExtent;
            uniform float uDetail;
            out vec3 vWorld;
            out vec3 vNormal;
            out vec3 vLight;
            out float vFog;
            out float vCrest;
            out float vCalm;
            void main() {
                vec2 local = aPos.xz * uExtent;
                vec3 w = vec3(local.x + uOrigin.x, uOrigin.y, local.y + uOrigin.z);
                vec3 wv = waves(w.xz) * shelter(w.xz);
                float near = 1.0 - smoothstep(uDetail * 0.6, uDetail, length(local));
                w.y += wv.x * near;
                float dist = distance(w, uCamPos);
                // Far away the waves blur into a calmer surface, which also keeps the glitter from aliasing.
                vCalm = 1.0 - smoothstep(uDetail * 0.4, uDetail * 1.6, dist);
                vNormal = normalize(vec3(-wv.y * vCalm, 1.0, -wv.z * vCalm));
                vLight = lightAt(w, vNormal);
                vFog = fogAt(w);
                vCrest = clamp(wv.x * 6.0 + 0.5, 0.0, 1.0);
                vWorld = w;
                gl_Position = uViewProj * vec4(w, 1.0);
            }
            """;

    /// <summary>
    /// Reflection strength follows the fifth power of 1 - dot(n, v): 0.04 looking straight down, 1
    /// at a grazing angle, then times uReflectivity plus 0.12. Making r.y positive keeps sqrt
    /// defined and the sky lookup above the horizon. The moon's powers are built by multiplying:
    /// m30 adds exponents 8 + 8 + 8 + 4 + 2, and m480 squares m60 three times (120, 240, 480). With
    /// REFLECTION defined, the scene texture is laid over the sky as premultiplied colour, alpha 0
    /// leaving the sky as it was. Fog is mixed last, so it covers the glint too.
    /// </summary>
    public const string Fragment =
        SkyShader.Common
        + """
            in vec3 vWorld;
            in vec3 vNormal;
            in vec3 vLight;
            in float vFog;
            in float vCrest;
            in float vCalm;
            uniform vec3 uCamPos;
            uniform vec3 uFogColor;
            uniform float uWaveTime;
            uniform vec3 uDeep;
            uniform vec3 uShallow;
            uniform float uMoonPath;
            uniform float uReflectivity;
            uniform vec3 uMoonWorld;
            uniform sampler2D uReflection;
            uniform vec4 uViewport;
            out vec4 fragColor;
            void main() {
                vec2 ripple = vec2(sin(vWorld.x * 3.1 + uWaveTime * 1.7 + vWorld.z * 0.9),
                                   sin(vWorld.z * 2.7 - uWaveTime * 1.3 + vWorld.x * 1.1)) * (0.06 * vCalm);
                vec3 n = normalize(vNormal + vec3(-ripple.x, 0.0, -ripple.y));
                vec3 v = normalize(uCamPos - vWorld);
                float f = 1.0 - max(dot(n, v), 0.0);
                float f2 = f * f;
                float fres = 0.04 + 0.96 * f2 * f2 * f;
                vec3 r = reflect(-v, n);
                r.y = abs(r.y);
                // The moon's direction comes turned into the world, rather than each ray into the sky's frame.
                float m = max(dot(r, uMoonWorld), 0.0);
                float m2 = m * m;
                float m4 = m2 * m2;
                float m8 = m4 * m4;
                float m30 = (m8 * m8) * m8 * m4 * m2;
                float m60 = m30 * m30;
                vec3 mirrored = mix(uHorizon, uZenith, sqrt(r.y)) + uMoonColor * (m60 * 0.22);
                #ifdef REFLECTION
                {
                    vec2 uv = (gl_FragCoord.xy - uViewport.xy) / uViewport.zw + n.xz * 0.04;
                    vec4 scene = texture(uReflection, uv);
                    mirrored = scene.rgb + mirrored * (1.0 - scene.a);
                }
                #endif
                // The sea glows a little of its own, as a picture-book night sea does.
                vec3 body = mix(uDeep, uShallow, vCrest * 0.5) * (0.55 + 0.45 * vLight);
                vec3 col = mix(body, mirrored, clamp(fres * uReflectivity + 0.12, 0.0, 1.0));
                float m480 = m60 * m60;
                m480 *= m480;
                m480 *= m480;
                float glint = m480 * 1.1 + m30 * 0.12;
                col += uMoonColor * glint * uMoonPath;
                fragColor = vec4(mix(col, uFogColor, vFog), 1.0);
            }
            """;
}
