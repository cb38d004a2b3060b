namespace Quorvane.Desktop;

/// <summary>Full-screen passes: copy, bright pass, blurs and the final composite.</summary>
static class PostShaders
{
    public const string Vertex = """
        layout(location = 0) in vec3 aPos;
        out vec2 vUv;
        void main() {
            vUv = aPos.xy * 0.5 + 0.5;
            gl_Position = vec4(aPos.xy, 0.0, 1.0);
        }
        """;

    public const string Copy = """
        in vec2 vUv;
        uniform sampler2D uSrc;
        out vec4 fragColor;
        void main() { fragColor = texture(uSrc, vUv); }
        """;

    /// <summary>Adds a picture's colour, scaled, leaving alpha alone (with additive blending).</summary>
    public const string BloomAdd = """
        in vec2 vUv;
        uniform sampler2D uSrc;
        uniform float uGain;
        out vec4 fragColor;
        void main() { fragColor = vec4(texture(uSrc, vUv).rgb * uGain, 0.0); }
        """;

    /// <summary>Keeps what is brighter than the threshold, averaging four texels on the way down.</summary>
    public const string Bright = """
        in vec2 vUv;
        uniform sampler2D uSrc;
        uniform vec2 uTexel;
        uniform float uThreshold;
        out vec4 fragColor;
        void main() {
            vec3 c = texture(uSrc, vUv + uTexel * vec2(-1.0, -1.0)).rgb + texture(uSrc, vUv + uTexel * vec2(1.0, -1.0)).rgb
                   + texture(uSrc, vUv + uTexel * vec2(-1.0, 1.0)).rgb + texture(uSrc, vUv + uTexel * vec2(1.0, 1.0)).rgb;
            c *= 0.25;
            float l = max(c.r, max(c.g, c.b));
            float k = max(l - uThreshold, 0.0) / max(l, 1e-4);
            fragColor = vec4(c * k, 1.0);
        }
        """;

    /// <summary>A nine-tap Gaussian along one axis.</summary>
    public const string Gaussian = """
        in vec2 vUv;
        uniform sampler2D uSrc;
        uniform vec2 uStep;
        out vec4 fragColor;
        void main() {
            vec4 c = texture(uSrc, vUv) * 0.227027;
            c += (texture(uSrc, vUv + uStep * 1.384615) + texture(uSrc, vUv - uStep * 1.384615)) * 0.316216;
            c += (texture(uSrc, vUv + uStep * 3.230769) + texture(uSrc, vUv - uStep * 3.230769)) * 0.070270;
            fragColor = c;
        }
        """;

    /// <summary>One pass of a widening four-tap blur; each pass samples further out.</summary>
    public const string Kawase = """
        in vec2 vUv;
        uniform sampler2D uSrc;
        uniform vec2 uTexel;
        uniform float uOffset;
        out vec4 fragColor;
        void main() {
            vec2 o = uTexel * (uOffset + 0.5);
            fragColor = (texture(uSrc, vUv + vec2(o.x, o.y)) + texture(uSrc, vUv + vec2(-o.x, o.y))
                       + texture(uSrc, vUv + vec2(o.x, -o.y)) + texture(uSrc, vUv + vec2(-o.x, -o.y))) * 0.25;
        }
        """;

    /// <summary>
    /// Scene blurred by depth (DEPTH_OF_FIELD), with bloom added (BLOOM); written premultiplied.
    /// Each pass is compiled in or out rather than branched on, and the blurred picture is mixed in
    /// everywhere, by nothing where in focus: a software rasteriser runs the body of every branch,
    /// and a texture fetch costs it more inside one than outside.
    /// </summary>
    public const string Composite = """
        in vec2 vUv;
        uniform sampler2D uScene;
        uniform sampler2D uBloom;
        uniform sampler2D uBlurred;
        uniform sampler2D uDepth;
        uniform float uBloomIntensity;
        uniform vec2 uClip;       // near, far
        uniform vec3 uFocus;      // distance, sharp range, blur range
        out vec4 fragColor;

        void main() {
            vec4 c = texture(uScene, vUv);
        #ifdef DEPTH_OF_FIELD
            float z = texture(uDepth, vUv).r * 2.0 - 1.0;
            float n = uClip.x, f = uClip.y;
            float depth = 2.0 * n * f / (f + n - z * (f - n));
            // The sky stays sharp, so stars and the moon keep their edges.
            float coc = z >= 0.99999 ? 0.0 : clamp((abs(depth - uFocus.x) - uFocus.y) / max(uFocus.z, 1e-3), 0.0, 0.85);
            c = mix(c, texture(uBlurred, vUv), coc);
        #endif
        #ifdef BLOOM
            vec3 b = texture(uBloom, vUv).rgb * uBloomIntensity;
            c.rgb += b * (1.0 - c.rgb * 0.5);
            c.a = max(c.a, max(b.r, max(b.g, b.b)));
        #endif
            fragColor = c;
        }
        """;
}
