namespace Quorvane.Desktop;

/// <summary>
/// The sea: the grid follows the camera, its height is the same sum of waves the engine's
/// <c>Waves</c> computes, and it shades with fresnel, a mirrored sky or scene, and a moon path.
/// </summary>
static class WaterShader
{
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
        """;

    public const string Vertex =
        WaveSum
        + """
            layout(location = 0) in vec3 aPos;
            uniform mat4 uViewProj;
            uniform vec3 uOrigin;
            uniform float uExtent;
            uniform float uDetail;
            out vec3 vWorld;
            void main() {
                vec2 local = aPos.xz * uExtent;
                vec3 w = vec3(local.x + uOrigin.x, uOrigin.y, local.y + uOrigin.z);
                float near = 1.0 - smoothstep(uDetail * 0.6, uDetail, length(local));
                w.y += waves(w.xz).x * near;
                vWorld = w;
                gl_Position = uViewProj * vec4(w, 1.0);
            }
            """;

    public const string Fragment =
        ShaderLighting.Source
        + SkyShader.Common
        + WaveSum
        + """
            in vec3 vWorld;
            uniform vec3 uDeep;
            uniform vec3 uShallow;
            uniform float uMoonPath;
            uniform float uReflectivity;
            uniform int uUseReflection;
            uniform sampler2D uReflection;
            uniform vec4 uViewport;
            uniform float uDetail;
            out vec4 fragColor;
            void main() {
                vec3 wv = waves(vWorld.xz);
                float dist = distance(vWorld, uCamPos);
                // Far away the waves blur into a calmer surface, which also keeps the glitter from aliasing.
                float calm = 1.0 - smoothstep(uDetail * 0.4, uDetail * 1.6, dist);
                vec2 ripple = vec2(sin(vWorld.x * 3.1 + uWaveTime * 1.7 + sin(vWorld.z * 1.3)),
                                   sin(vWorld.z * 2.7 - uWaveTime * 1.3 + sin(vWorld.x * 1.9))) * 0.05 * uWaveOn;
                vec3 n = normalize(vec3(-(wv.y + ripple.x) * calm, 1.0, -(wv.z + ripple.y) * calm));
                vec3 v = normalize(uCamPos - vWorld);
                float fres = 0.04 + 0.96 * pow(1.0 - max(dot(n, v), 0.0), 5.0);
                vec3 r = reflect(-v, n);
                r.y = abs(r.y);
                vec3 mirrored = skyGradient(r) + moonGlow(skyFrame(r));
                if (uUseReflection == 1) {
                    vec2 uv = (gl_FragCoord.xy - uViewport.xy) / uViewport.zw + n.xz * 0.04;
                    vec4 scene = texture(uReflection, uv);
                    mirrored = scene.rgb + mirrored * (1.0 - scene.a);
                }
                float crest = clamp(wv.x * 6.0 + 0.5, 0.0, 1.0);
                // The sea glows a little of its own, as a picture-book night sea does.
            vec3 body = mix(uDeep, uShallow, crest * 0.5) * (0.55 + 0.45 * lightAt(vWorld, n));
                vec3 col = mix(body, mirrored, clamp(fres * uReflectivity + 0.12, 0.0, 1.0));
                vec3 moon = skyFrame(r);
                float glint = pow(max(dot(moon, uMoonDir), 0.0), 400.0) * 1.1 + pow(max(dot(moon, uMoonDir), 0.0), 30.0) * 0.12;
                col += uMoonColor * glint * uMoonPath;
                col = applyFog(col, vWorld);
                fragColor = vec4(col, 1.0);
            }
            """;
}
