namespace Quorvane.Desktop;

/// <summary>Camera-facing effects built on the CPU: soft particles, textured sprites, bolt ribbons, blob shadows.</summary>
static class FxShader
{
    public const int SoftDisc = 0;
    public const int Textured = 1;
    public const int Ribbon = 2;
    public const int Shadow = 3;

    public const string Vertex = """
        layout(location = 0) in vec3 aPos;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv;
        uniform mat4 uViewProj;
        out vec4 vColor;
        out vec2 vUv;
        void main() {
            vColor = aColor;
            vUv = aUv;
            gl_Position = uViewProj * vec4(aPos, 1.0);
        }
        """;

    /// <summary>
    /// The kinds as shader variants, in the order of their numbers: a software rasteriser runs every
    /// side of a branch, so one program choosing by a uniform would cost each pixel all four looks and
    /// a texture fetch.
    /// </summary>
    public static readonly string[] Kinds = ["SOFT_DISC", "TEXTURED", "RIBBON", "SHADOW"];

    public const string Fragment = """
        in vec4 vColor;
        in vec2 vUv;
        uniform sampler2D uTex;
        out vec4 fragColor;
        void main() {
            float a = vColor.a;
            vec3 c = vColor.rgb;
        #if defined(SOFT_DISC)
            float r = length(vUv);
            float core = smoothstep(1.0, 0.0, r);
            a *= core * core;
            c = mix(c, vec3(1.0), smoothstep(0.45, 0.0, r) * 0.5);
        #elif defined(TEXTURED)
            vec4 t = texture(uTex, vUv);
            fragColor = t * vec4(c * a, a);
            return;
        #elif defined(RIBBON)
            float x = abs(vUv.x);
            float glow = pow(1.0 - x, 2.0);
            float core = smoothstep(0.35, 0.0, x);
            c = mix(c, vec3(1.0), core);
            a *= clamp(glow * 0.6 + core, 0.0, 1.0);
        #else
            float r = length(vUv);
            a *= smoothstep(1.0, 0.35, r);
        #endif
            fragColor = vec4(c * a, a);
        }
        """;
}
