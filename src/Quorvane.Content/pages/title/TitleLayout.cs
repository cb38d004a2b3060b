/*
 * Assembles the title screen from two trees: logo quads in the world under titleUI, and a start
 * button under the canvas. Build makes one quad per language, textured by TitleLogoArt, and hands
 * the quads, their holder and the button to a QXUITitle component on the root, which it returns.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The title: the logo hung far over the sea in three languages, and the tap-to-start button.</summary>
public static class TitleLayout
{
    const float LogoWidth = 17f;

    public static QXUITitle Build(Game game, Transform canvas, Action start)
    {
        var root = new GameObject(game, "titleUI");
        var holder = new GameObject(game, "titleTrans", root.transform);
        // Called once per language below. The quads share one position and Build picks none of
        // them. The height keeps the picture's proportions: 17 * 420 / 1024 is about 6.97.
        MeshRenderer logo(string lang)
        {
            var go = new GameObject(game, "title_" + lang, holder.transform);
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = Quad(LogoWidth, LogoWidth * TitleLogoArt.Height / TitleLogoArt.Width);
            r.texture = TitleLogoArt.For(lang);
            r.unlit = true;
            return r;
        }
        var button = Ui.Button(Theme.Confirm, "Tap to start", start, width: 420, height: 112);
        button.name = "btnObj";
        button.transform.SetParent(canvas, false);
        button.Rect().Place(new Vector2(0.5f, 0), button.Rect().sizeDelta, new Vector2(0, 220));
        PageText.Register(button, PageWords.TapToStart);
        // The button starts hidden, so start cannot run from a press until something activates it.
        button.SetActive(false);
        return root.AddComponent(
            new QXUITitle
            {
                titleTrans = holder.transform,
                btnObj = button,
                titleRanderer_ko = logo("ko"),
                titleRanderer_en = logo("en"),
                titleRanderer_ja = logo("ja"),
                shownAlpha = 0.995f,
            }
        );
    }

    /// <summary>An upright textured quad facing -z, centred on its origin.</summary>
    public static Mesh Quad(float w, float h)
    {
        // Corners run from bottom left round to top left. The index order makes both triangles'
        // cross products point to -z, in agreement with the normals; change them together.
        var mesh = new Mesh
        {
            name = "quad",
            positions = [new(-w / 2, -h / 2, 0), new(w / 2, -h / 2, 0), new(w / 2, h / 2, 0), new(-w / 2, h / 2, 0)],
            normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            colors = [Color.white, Color.white, Color.white, Color.white],
            uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            indices = [0, 2, 1, 0, 3, 2],
        };
        mesh.MarkChanged();
        return mesh;
    }
}
