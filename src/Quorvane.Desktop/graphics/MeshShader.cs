namespace Quorvane.Desktop;

/// <summary>Vertex-coloured meshes: lit, fogged, with rim light, flash, emission and alpha.</summary>
static class MeshShader
{
    /// <summary>
    /// Lit per vertex when VERTEX_LIGHTING is defined (cheap, for software rendering), else per pixel.
    /// A lit program adds the first LAMPS lamps per pixel, and lit per vertex the rest per vertex.
    /// UNLIT leaves out the light and the fog.
    /// </summary>
    public const string Vertex =
        ShaderLighting.Source
        + """
            layout(location = 0) in vec3 aPos;
            layout(location = 1) in vec3 aNormal;
            layout(location = 2) in vec4 aColor;
            layout(location = 3) in vec2 aUv;
            uniform mat4 uModel;
            uniform mat4 uViewProj;
            uniform mat4 uNormalMat;
            uniform vec4 uClipPlane;
            uniform float uRim;
            uniform vec3 uSwell;
            uniform vec4 uTint;
            uniform float uAlpha;
            uniform float uFlashKeep;
            out vec3 vWorld;
            out vec3 vNormal;
            out vec4 vColor;
            out vec2 vUv;
            out vec3 vLight;
            out float vFog;
            out float vRim;
            void main() {
                vec4 w = uModel * vec4(aPos, 1.0);
                vNormal = mat3(uNormalMat) * aNormal;
                if (uSwell.x != 0.0) {
                    // Two long waves crossing at an angle; the normal leans with their slope.
                    const vec2 k1 = vec2(0.23, 0.31);
                    const vec2 k2 = vec2(-0.37, 0.19);
                    float run = uSwell.y * uSwell.z;
                    float p1 = dot(w.xz, k1) + run;
                    float p2 = dot(w.xz, k2) + run * 1.3 + 1.7;
                    w.y += uSwell.x * 0.5 * (sin(p1) + sin(p2));
                    vec2 slope = uSwell.x * 0.5 * (cos(p1) * k1 + cos(p2) * k2);
                    vNormal = normalize(vNormal + vec3(-slope.x, 0.0, -slope.y));
                }
                vWorld = w.xyz;
                // Products with what is the same across the mesh are taken here rather than for every
                // pixel: interpolation carries them over unchanged. The flash's share of the colour
                // goes too, so that the pixels only add what it brings.
                vColor = vec4(aColor.rgb * uTint.rgb * uFlashKeep, aColor.a * uTint.a * uAlpha);
                vUv = aUv;
            #ifdef VERTEX_LIGHTING
                vec3 n = normalize(vNormal);
                vec3 v = normalize(uCamPos - vWorld);
                if (dot(n, v) < -0.05) n = -n;
                #ifdef UNLIT
                // No light and no fog; the rim still shows.
                vLight = vec3(1.0);
                vFog = 0.0;
                #else
                // Keeping the hue is linear in the light, so it may be taken before interpolation.
                vLight = keepHue(broadLightAt(n) + lampsFrom(LAMPS, vWorld, n));
                vFog = fogAt(vWorld);
                #endif
                float edge = 1.0 - max(dot(n, v), 0.0);
                vRim = edge * edge * edge * uRim * uFlashKeep;
                vNormal = n;
            #else
                vLight = vec3(1.0);
                vFog = 0.0;
                vRim = 0.0;
            #endif
                gl_ClipDistance[0] = dot(w, uClipPlane);
                gl_Position = uViewProj * w;
            }
            """;

    public const string Fragment =
        ShaderLighting.Source
        + """
            in vec3 vWorld;
            in vec3 vNormal;
            in vec4 vColor;
            in vec2 vUv;
            in vec3 vLight;
            in float vFog;
            in float vRim;
            uniform float uFlashKeep;
            uniform vec3 uFlashAdd;
            uniform float uRim;
            uniform vec3 uRimColor;
            uniform int uFlipV;
            uniform sampler2D uTex;
            out vec4 fragColor;
            void main() {
                // The colour comes tinted, faded and scaled for the flash; what the flash and the
                // emission add comes as one colour.
                vec4 base = vColor;
                #ifdef TEXTURED
                {
                    vec4 t = texture(uTex, vec2(vUv.x, uFlipV == 1 ? 1.0 - vUv.y : vUv.y));
                    base *= vec4(t.a > 0.0 ? t.rgb / t.a : vec3(0.0), t.a);
                }
                #endif
                vec3 col = base.rgb;
            #if defined(UNLIT) && defined(VERTEX_LIGHTING)
                col += uRimColor * vRim + uFlashAdd;
            #elif defined(UNLIT)
                col += uFlashAdd;
            #elif defined(VERTEX_LIGHTING)
                // The vertex stage handed over the broad light, the fog and the rim; the nearest lamps
                // make pools smaller than a triangle, and are added here.
                #if LAMPS > 0
                vec3 lamps = keepHue(fixedLamps(vWorld, normalize(vNormal)));
                col = col * (vLight + lamps) + uRimColor * vRim + uFlashAdd;
                #else
                col = col * vLight + uRimColor * vRim + uFlashAdd;
                #endif
                col = mix(col, uFogColor, vFog);
            #else
                vec3 n = normalize(vNormal);
                vec3 v = normalize(uCamPos - vWorld);
                // Seen from behind: light the side we look at, whatever the winding.
                if (dot(n, v) < -0.05) n = -n;
                col *= keepHue(broadLightAt(n) + fixedLamps(vWorld, n));
                if (uRim > 0.0) {
                    float r = pow(1.0 - max(dot(n, v), 0.0), 3.0);
                    col += uRimColor * r * (uRim * uFlashKeep);
                }
                col += uFlashAdd;
                col = applyFog(col, vWorld);
            #endif
                float a = clamp(base.a, 0.0, 1.0);
                fragColor = vec4(col * a, a);
            }
            """;
}
