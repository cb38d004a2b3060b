/*
 * Moves canvas quads from game pixels into clip space and tints their pictures.
 */
namespace Quorvane.Desktop;

/// <summary>Canvas quads: premultiplied pictures times a colour, positions in game pixels.</summary>
static class UiShader
{
    /// <summary>
    /// The colour is multiplied by its alpha here, so its product with a premultiplied texel stays
    /// premultiplied. With uCanvas (800, 600), pixel (400, 300) lands at clip (0, 0).
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 aPos;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv;
        uniform vec2 uCanvas;
        out vec4 vColor;
        out vec2 vUv;
        void main() {
            vColor = vec4(aColor.rgb * aColor.a, aColor.a);
            vUv = aUv;
            gl_Position = vec4(aPos.xy / uCanvas * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    public const string Fragment = """
        in vec4 vColor;
        in vec2 vUv;
        uniform sampler2D uTex;
        out vec4 fragColor;
        void main() { fragColor = texture(uTex, vUv) * vColor; }
        """;
}
