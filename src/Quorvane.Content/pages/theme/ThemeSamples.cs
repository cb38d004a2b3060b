/*
 * Assembles three sample screens from the kit's own builders. `MessageBox`, `KitSheet` and
 * `Controls` each make a canvas, call `Backdrop` before adding content, then build and place their
 * parts. `MessageBox` returns the view, so the caller can reach its texts and buttons, while the
 * other two return the canvas. Buttons here have no handler or an empty one, so pressing them runs
 * no page code.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Screens built only from the kit, for looking at the theme and checking it: the message box in
/// each language, and a sheet of every button, counter, icon and list.
/// </summary>
public static class ThemeSamples
{
    /// <summary>
    /// Each code needs an entry in `texts`, since `MessageBox` looks it up directly and an unknown
    /// key throws.
    /// </summary>
    public static readonly string[] Languages = ["ko", "en", "ja"];

    static readonly Dictionary<string, (string title, string body, string yes, string no)> texts = new()
    {
        ["ko"] = (
            "골드가 부족해요",
            "골드가 조금 모자라요.\n상점에 가서 골드를 더 모아 볼까요?",
            "상점 가기",
            "다음에"
        ),
        ["en"] = (
            "Not enough gold",
            "You're a little short on gold.\nVisit the shop to top up your pouch?",
            "To the shop",
            "Later"
        ),
        ["ja"] = (
            "ゴールドが足りません",
            "ゴールドが少し足りないみたい。\nショップでゴールドを補充しますか？",
            "ショップへ",
            "あとで"
        ),
    };

    /// <summary>Texts longer than any shipped one, to see that boxes grow and labels fit.</summary>
    public static readonly (string title, string body, string yes, string no) Long = (
        "A much longer title for the box",
        string.Join(" ", Enumerable.Repeat("The lanterns flicker while the tide rolls in.", 5)),
        "Visit the night market",
        "Maybe later"
    );

    /// <summary>A canvas with the night backdrop and the message box asking its question.</summary>
    public static MessageBoxView MessageBox(string language)
    {
        var canvas = Ui.Canvas("Popup", 10);
        Backdrop(canvas);
        var view = MessageBoxView.Build(canvas.transform);
        var (title, body, yes, no) = texts[language];
        // Both button texts are non-null, so `Show` takes its question branch: the yes/no row is
        // on and the single-button row is off.
        view.Show(title, body, yes, no);
        // `FontFor` gives "ko" and "en" the title face and "ja" the base face. It is applied to
        // the root once the whole box exists.
        Ui.SetFont(view.root, Theme.FontFor(language));
        return view;
    }

    /// <summary>The whole kit on one screen.</summary>
    public static Canvas KitSheet()
    {
        var canvas = Ui.Canvas("Kit");
        Backdrop(canvas);
        // The empty handlers matter: `Counter` adds its plus button only when it gets a callback.
        // Three counters of 196 with two gaps of 32 take 652 of the 700 reserved below.
        var top = Ui.Row(
            32,
            Ui.Counter(Icon.Heart, "5/5", () => { }, width: 196),
            Ui.Counter(Icon.Gold, "12,480", () => { }, width: 196),
            Ui.Counter(Icon.Diamond, "320", () => { }, width: 196)
        );
        top.transform.SetParent(canvas.transform, false);
        top.Rect().Place(new Vector2(0.5f, 1), new Vector2(700, 64), new Vector2(0, -24));
        var all = Enum.GetValues<Icon>();
        // The first seven values fill the upper row and the rest go to the lower, so new icons
        // lengthen only the second. Seven take 7 * 48 + 6 * 16 = 432. Nine would need 560, more
        // than the 536 of the lists.
        var icons = Ui.Column(
            8,
            Ui.Row(16, all.Take(7).Select(i => Ui.Icon(i, 48)).ToArray()),
            Ui.Row(16, all.Skip(7).Select(i => Ui.Icon(i, 48)).ToArray())
        );
        // Six rows of 80 make 480 before gaps, twice the 240 given as the list's height, so there
        // is something to scroll.
        var (list, content) = Ui.List(536, 240, 12);
        for (var i = 0; i < 6; i++)
            content.gameObject.With(Ui.Button(i % 2 == 0 ? Theme.Quiet : Theme.Premium, $"Row {i + 1}", height: 80));
        // Shows the empty state: a note in the content where rows would be.
        var (emptyList, emptyContent) = Ui.List(536, 120);
        emptyContent.gameObject.With(Ui.EmptyNote("No mail yet. Check back soon!"));
        var card = Ui.Framed(
            Ui.Card(
                Ui.Heading("Buttons"),
                Ui.Row(24, Ui.Button(Theme.Quiet, "Later"), Ui.Button(Theme.Confirm, "Play", icon: Icon.Play)),
                Ui.Row(
                    24,
                    Ui.Button(Theme.Danger, "Leave", width: 200, height: 80),
                    Ui.Button(Theme.Premium, "Buy", icon: Icon.Gold, width: 200, height: 80)
                ),
                Ui.Row(
                    16,
                    Ui.IconButton(Icon.Settings, Theme.Quiet),
                    Ui.IconButton(Icon.Mail, Theme.Quiet),
                    Ui.IconButton(Icon.Shop, Theme.Premium),
                    Ui.IconButton(Icon.Back, Theme.Quiet),
                    Ui.IconButton(Icon.Lock, Theme.Quiet)
                ),
                icons,
                list,
                emptyList
            ),
            Ui.Ribbon("Theme"),
            Ui.CloseButton()
        );
        card.transform.SetParent(canvas.transform, false);
        // Moves the card down from the centre to leave room for the counters along the top.
        card.Rect().anchoredPosition = new Vector2(0, -56);
        return canvas;
    }

    /// <summary>A settings-like card: sliders, a toggle and a name field, over a goods bar and a hint.</summary>
    public static Canvas Controls()
    {
        var canvas = Ui.Canvas("Controls");
        Backdrop(canvas);
        var hint = Ui.HudLabel("Tap the cages to free the animals!", 36);
        hint.transform.SetParent(canvas.transform, false);
        hint.Rect().Place(new Vector2(0.5f, 0), new Vector2(640, 120), new Vector2(0, 96));
        // Framed while still empty, because `Slider`, `Toggle`, `Input` and `Gauge` attach
        // themselves to a parent and return a component, so they cannot be passed to `Card` as
        // children. The order of the calls below is the order of the rows.
        var body = Ui.Column(24);
        var card = Ui.Framed(
            Ui.Card(body, Ui.Row(24, Ui.Button(Theme.Confirm, "Save", width: 280))),
            Ui.Ribbon("Settings"),
            Ui.CloseButton()
        );
        body.With(Ui.Label("Music", Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft));
        Ui.Slider(body, 536, Theme.Confirm.face, 0.7f);
        body.With(Ui.Label("Sound effects", Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft));
        Ui.Slider(body, 536, Theme.Diamond, 0.35f);
        Ui.Toggle(body, "Vibration", on: true, width: 536);
        Ui.Input(body, 536, "Your captain's name", limit: 12);
        body.With(Ui.Label("Captain level 7", Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft));
        Ui.Gauge(body, 536, Theme.Gold, 0.62f);
        card.transform.SetParent(canvas.transform, false);
        // Raised by 80 to make room for the hint, which is anchored to the bottom edge.
        card.Rect().anchoredPosition = new Vector2(0, 80);
        var mail = Ui.IconButton(Icon.Mail, Theme.Quiet, () => { }, 88);
        mail.transform.SetParent(canvas.transform, false);
        mail.Rect().Place(new Vector2(1, 1), new Vector2(88, 88), new Vector2(-24, -24));
        // `Badge` hides itself at 0, so a positive count is needed for it to appear in the sample.
        Ui.Badge(mail, 3);
        return canvas;
    }

    /// <summary>A night-sky stand-in for the 3D view behind pages.</summary>
    static void Backdrop(Canvas canvas)
    {
        // One key serves all three screens. The picture is a small 9:16 one, stretched over the
        // canvas below; a smooth gradient bears the enlargement.
        var sky = Art.Cached(
            "sample-sky",
            90,
            160,
            Vector4.Zero,
            c =>
            {
                // No stops are given, so Skia spaces the colours evenly: at y 0, 80 and 160.
                using var shader = SkiaSharp.SKShader.CreateLinearGradient(
                    new SkiaSharp.SKPoint(0, 0),
                    new SkiaSharp.SKPoint(0, 160),
                    [Art.Sk(Color.Hex("#1B1F5E")), Art.Sk(Color.Hex("#3A2F8C")), Art.Sk(Color.Hex("#1C6C8C"))],
                    SkiaSharp.SKShaderTileMode.Clamp
                );
                using var paint = new SkiaSharp.SKPaint { Shader = shader };
                c.DrawRect(0, 0, 90, 160, paint);
            }
        );
        var back = Ui.Node("Backdrop");
        back.transform.SetParent(canvas.transform, false);
        back.Rect().Stretch();
        var img = back.AddComponent<Image>();
        img.sprite = sky;
        // The sky covers the whole canvas, so it must not count as a target for presses.
        img.raycastTarget = false;
    }
}
