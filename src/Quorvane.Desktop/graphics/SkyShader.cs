/*
 * Paints the sky as layers over a full-screen shape placed at the far depth: gradient, stars, moon
 * halo, moon face, then clouds, each laid over the ones before. The vertex stage unprojects the
 * far plane, and the fragment stage turns that point into a view direction. Common comes first in
 * Fragment because main calls its gradient, rotation and glow. The defines STARS, MOON_FACE and
 * CLOUDS choose the layers compiled in. MoonRadius and RimToRadius repeat the 0.3 and 1.06 written
 * in the shader, so a change to either side must be made to both.
 */
namespace Quorvane.Desktop;

/// <summary>The procedural night sky: gradient, twinkling stars, a glowing moon and soft clouds.</summary>
static class SkyShader
{
    /// <summary>Sky colour along a direction; also used by the water for what it mirrors.</summary>
    public const string Common = """
        uniform vec3 uZenith;
        uniform vec3 uHorizon;
        uniform vec3 uMoonDir;
        uniform vec3 uMoonColor;
        uniform float uMoonSize;
        uniform float uMoonShow;
        uniform float uStars;
        uniform float uCloud;
        uniform vec3 uCloudColor;
        uniform vec2 uSkyRot;
        uniform float uSkyTime;

        vec3 skyFrame(vec3 d) {
            return vec3(d.x * uSkyRot.x - d.z * uSkyRot.y, d.y, d.x * uSkyRot.y + d.z * uSkyRot.x);
        }

        vec3 skyGradient(vec3 d) {
            float e = clamp(d.y, 0.0, 1.0);
            return mix(uHorizon, uZenith, pow(e, 0.55));
        }

        vec3 moonGlow(vec3 d) {
            float m = max(dot(d, uMoonDir), 0.0);
            // One logarithm serves both high powers; the eighth is three squarings.
            float l = log2(m);
            float m2 = m * m;
            float m4 = m2 * m2;
            return uMoonColor * (exp2(900.0 * l) * 0.35 + exp2(60.0 * l) * 0.22 + m4 * m4 * 0.06);
        }
        """;

    /// <summary>How much wider than the moon's rim the screen rectangle drawn with its face is.</summary>
    public const float RimToRadius = 1.06f;

    /// <summary>The moon's angular radius, in radians, for its size setting.</summary>
    public static float MoonRadius(float moonSize) => moonSize * 0.3f;

    // The point on the far plane is linear across the screen, so it is unprojected per vertex and
    // interpolated rather than multiplied out for every pixel.
    public const string Vertex = """
        layout(location = 0) in vec3 aPos;
        uniform mat4 uInvViewProj;
        out vec4 vFar;
        void main() {
            vFar = uInvViewProj * vec4(aPos.xy, 1.0, 1.0);
            gl_Position = vec4(aPos.xy, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// The rotated direction s places stars, moon and clouds, so uMoonDir is in that frame; d
    /// serves the gradient and horizon fades, and the rotation leaves height unchanged. Angles are
    /// compared as cosines, which shrink as angles grow, so m &gt; rim means inside the rim:
    /// uMoonSize 0.2 gives a radius of 0.06 and a rim of 0.0636 radians. The 1e-4 keeps normalize
    /// from a zero vector when the moon stands straight overhead. In the clouds, 0.12 keeps the
    /// division finite at the horizon, and uCloud 0.5 ramps cover from noise 0.5 to 0.85.
    /// </summary>
    public const string Fragment =
        Common
        + """
            in vec4 vFar;
            uniform vec3 uEye;
            out vec4 fragColor;

            float hash3(vec3 p) {
                p = fract(p * 0.3183099 + vec3(0.1, 0.2, 0.3));
                p *= 17.0;
                return fract(p.x * p.y * p.z * (p.x + p.y + p.z));
            }

            float noise2(vec2 p) {
                vec2 i = floor(p);
                vec2 f = fract(p);
                f = f * f * (3.0 - 2.0 * f);
                float a = hash3(vec3(i, 0.0));
                float b = hash3(vec3(i + vec2(1.0, 0.0), 0.0));
                float c = hash3(vec3(i + vec2(0.0, 1.0), 0.0));
                float d = hash3(vec3(i + vec2(1.0, 1.0), 0.0));
                return mix(mix(a, b, f.x), mix(c, d, f.x), f.y);
            }

            void main() {
                vec3 d = normalize(vFar.xyz / vFar.w - uEye);
                vec3 s = skyFrame(d);
                vec3 col = skyGradient(d);
                float up = clamp(d.y * 6.0, 0.0, 1.0);

                // Stars: one candidate per cell of a grid on the sphere, most cells empty. Stars and
                // clouds are compiled in only when the sky has them: a software rasteriser would run
                // their bodies for every pixel, branch or not.
                #ifdef STARS
                if (uStars > 0.0 && d.y > 0.0) {
                    vec3 p = s * 140.0;
                    vec3 cell = floor(p);
                    float h = hash3(cell);
                    if (h > 0.93) {
                        vec3 center = cell + 0.5 + (vec3(hash3(cell + 7.1), hash3(cell + 3.7), hash3(cell + 1.3)) - 0.5) * 0.6;
                        float r = length(p - center);
                        float size = 0.06 + 0.12 * fract(h * 37.0);
                        float twinkle = 0.7 + 0.3 * sin(uSkyTime * (1.0 + fract(h * 91.0) * 3.0) + h * 40.0);
                        float star = smoothstep(size * 2.2, size * 0.4, r) * twinkle;
                        col += vec3(0.85, 0.9, 1.0) * star * uStars * up * (0.45 + 0.55 * fract(h * 13.0));
                    }
                }
                #endif

                // The moon: a disc with a soft rim, and its halo. A software rasteriser runs a branch's
                // body for every pixel, so the face (eight noise lookups) is a variant of its own, drawn
                // again only over the disc's corner of the screen.
                vec3 glow = moonGlow(s);
                col += glow;
                #ifdef MOON_FACE
                float m = dot(s, uMoonDir);
                float radius = uMoonSize * 0.3;
                float rim = cos(radius * 1.06);
                if (m > rim && uMoonShow > 0.0) {
                    float disc = smoothstep(rim, cos(radius), m);
                    vec3 across = normalize(cross(uMoonDir, vec3(0.0, 1.0, 0.0)) + vec3(1e-4, 0.0, 0.0));
                    vec2 face = vec2(dot(s, across), dot(s, cross(across, uMoonDir))) / max(radius, 1e-3);
                    float seas = noise2(face * 2.2 + 3.0) * 0.6 + noise2(face * 5.0) * 0.4;
                    vec3 moon = uMoonColor * (0.86 + 0.14 * smoothstep(0.35, 0.75, seas));
                    col = mix(col, moon, disc * uMoonShow);
                }
                #endif

                // Clouds: a drifting band of noise over the horizon and above.
                #ifdef CLOUDS
                if (uCloud > 0.001 && d.y > -0.02) {
                    vec2 q = s.xz / (max(s.y, 0.0) + 0.12) * 1.6 + vec2(uSkyTime * 0.01, 0.0);
                    float n = noise2(q) * 0.55 + noise2(q * 2.1 + 3.0) * 0.3 + noise2(q * 4.3 + 7.0) * 0.15;
                    float cover = smoothstep(1.0 - uCloud, 1.2 - uCloud * 0.7, n);
                    float fade = smoothstep(-0.02, 0.18, d.y);
                    // Cloud colours may be far above 1; capped a little above white, the clouds keep their shading.
                    vec3 cloud = min(uCloudColor, vec3(1.15)) * (0.62 + 0.38 * n) + glow * 1.5;
                    col = mix(col, cloud, cover * fade * 0.85);
                }
                #endif
                fragColor = vec4(col, 1.0);
            }
            """;
}
