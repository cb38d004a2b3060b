using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Faces for every character, modelled at the origin facing +z so a face part can pivot there:
/// blinking squashes the eyes part, moods move the brows and mouth parts.
/// </summary>
public static class FaceKit
{
    /// <summary>Two eyes <paramref name="spacing"/> apart: white, a large pupil and two highlights each.</summary>
    public static MeshBuilder Eyes(MeshBuilder b, float spacing, float size, Color? iris = null) =>
        b.Mirror(m =>
        {
            var c = new Vector3(spacing / 2, 0, 0);
            m.Blob(c, new Vector3(size, size * 1.18f, size * 0.42f), Palette.eyeWhite, 4, 7);
            m.Blob(
                c + new Vector3(-size * 0.06f, -size * 0.06f, size * 0.22f),
                new Vector3(size * 0.7f, size * 0.84f, size * 0.3f),
                iris ?? Palette.pupil,
                3,
                7
            );
            m.Blob(
                c + new Vector3(size * 0.2f, size * 0.32f, size * 0.46f),
                new Vector3(size * 0.24f),
                Palette.eyeWhite,
                2,
                5
            );
            m.Blob(
                c + new Vector3(-size * 0.25f, -size * 0.3f, size * 0.42f),
                new Vector3(size * 0.11f),
                Palette.eyeWhite,
                2,
                4
            );
        });

    /// <summary>Two short tilted brows above the eyes; <paramref name="tilt"/> in degrees, positive frowns.</summary>
    public static MeshBuilder Brows(MeshBuilder b, float spacing, float width, Color color, float tilt = 0) =>
        b.Mirror(m =>
            m.At(
                new Vector3(spacing / 2, 0, 0),
                new Vector3(0, 0, tilt),
                Vector3.One,
                n => n.BevelBox(Vector3.Zero, new Vector3(width, width * 0.28f, width * 0.22f), width * 0.1f, color)
            )
        );

    /// <summary>A smile as a short arc of tube; negative <paramref name="curve"/> turns it into a frown.</summary>
    public static MeshBuilder Mouth(
        MeshBuilder b,
        float width,
        float thickness,
        float curve = 0.35f,
        Color? color = null
    )
    {
        const int Pieces = 3;
        var c = color ?? Palette.mouth;
        for (var i = 0; i < Pieces; i++)
        {
            float u0 = i / (float)Pieces * 2 - 1,
                u1 = (i + 1) / (float)Pieces * 2 - 1;
            Vector3 P(float u) => new(u * width / 2, curve * width / 2 * (u * u - 1) * 0.6f, 0);
            b.Tube(P(u0), P(u1), thickness, thickness, 4, c);
        }
        return b;
    }

    /// <summary>Two soft blush spots.</summary>
    public static MeshBuilder Cheeks(MeshBuilder b, float spacing, float size) =>
        b.Mirror(m =>
            m.Blob(new Vector3(spacing / 2, 0, 0), new Vector3(size, size * 0.55f, size * 0.2f), Palette.cheek, 3, 5)
        );
}
