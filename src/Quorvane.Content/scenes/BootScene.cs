using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The first scene: the long-lived services, which stay for the whole run, and the loading screen
/// whose <see cref="Loading"/> brings the tables up to date and opens the main scene.
/// </summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Load(Game game) => game.LoadScene(Name, Build);

    static void Build(Game game)
    {
        // Queued first, so that a painter has the night ready for the first frame while the rest is built.
        var night = NightGradient();
        BuildServices(game);
        var canvas = Ui.Canvas("BootCanvas");
        var back = Ui.Node("Night");
        back.Rect().Stretch();
        back.AddComponent<RawImage>().texture = night;
        var version = Ui.Label("", 24, Theme.TextOnDark, TextAnchor.LowerLeft, font: Fonts.@base);
        version.Rect().Place(new Vector2(0, 0), new Vector2(320, 40), new Vector2(24, 24));
        var loading = Ui.Label("", 32, Theme.TextOnDark, TextAnchor.MiddleLeft);
        loading.Rect().Place(new Vector2(0.5f, 0), new Vector2(200, 48), new Vector2(0, 120));
        canvas.gameObject.With(back, version, loading);
        foreach (var t in new[] { version, loading })
            t.AddComponent<CircleOutline>();
        canvas.gameObject.AddComponent(
            new Loading
            {
                app_ver = version.GetComponent<Text>()!,
                loadingText = loading.GetComponent<Text>()!,
                loadMainScene = () => MainScene.LoadAsync(game),
            }
        );
    }

    /// <summary>The components that live for the whole run, on one kept object.</summary>
    static void BuildServices(Game game)
    {
        var services = new GameObject(game, "Services");
        services.AddComponent<QXGameData>();
        services.AddComponent<QXDataManager>();
        TableErrorNotice.Install(services);
        services.AddComponent<StringManager>();
        services.AddComponent<transformLangage>();
        services.AddComponent<QXResourceManager>();
        PoolTemplates.Install(game);
        services.AddComponent<Network>();
        services.AddComponent<FAFirebase>();
        services.AddComponent<Admob>();
        services.AddComponent<QV_LocalNotification>();
        var bank = game.TryGet<ISoundBank>();
        if (bank != null)
        {
            soundPlay.Create(game, bank).transform.SetParent(services.transform, false);
            bgmPlay.Create(game, bank).transform.SetParent(services.transform, false);
        }
        game.scene.Keep(services);
    }

    /// <summary>
    /// The night the title opens on: deep violet fading to the sea's teal, a moon with its halo,
    /// scattered stars and a few wave lines at the bottom, so the wait already looks like the game.
    /// </summary>
    internal static Texture2D NightGradient() =>
        Art.Paint(
            360,
            640,
            c =>
            {
                using var shader = SkiaSharp.SKShader.CreateLinearGradient(
                    new SkiaSharp.SKPoint(0, 0),
                    new SkiaSharp.SKPoint(0, 640),
                    [Art.Sk(Color.Hex("#1B1450")), Art.Sk(Color.Hex("#2E2A86")), Art.Sk(Color.Hex("#1F6E8C"))],
                    [0f, 0.55f, 1f],
                    SkiaSharp.SKShaderTileMode.Clamp
                );
                using var paint = new SkiaSharp.SKPaint { Shader = shader };
                c.DrawRect(0, 0, 360, 640, paint);
                var rng = new Random(7);
                for (var i = 0; i < 60; i++)
                {
                    using var star = Art.Fill(Color.Hex("#F4FBFF"), 0.35f + 0.6f * (float)rng.NextDouble());
                    c.DrawCircle(
                        (float)rng.NextDouble() * 360,
                        (float)rng.NextDouble() * 380,
                        0.6f + 1.2f * (float)rng.NextDouble(),
                        star
                    );
                }
                using (
                    var glow = SkiaSharp.SKShader.CreateRadialGradient(
                        new SkiaSharp.SKPoint(270, 120),
                        110,
                        [Art.Sk(Color.Hex("#FFF2C4"), 0.45f), Art.Sk(Color.Hex("#FFF2C4"), 0f)],
                        [0.3f, 1f],
                        SkiaSharp.SKShaderTileMode.Clamp
                    )
                )
                using (var halo = new SkiaSharp.SKPaint { Shader = glow, IsAntialias = true })
                    c.DrawCircle(270, 120, 110, halo);
                using (var moon = Art.Fill(Color.Hex("#FFF2C4")))
                    c.DrawCircle(270, 120, 34, moon);
                for (var row = 0; row < 3; row++)
                {
                    using var wave = Art.Stroke(Color.Hex("#3ED8C9"), 3);
                    wave.Color = wave.Color.WithAlpha((byte)(150 - row * 40));
                    var builder = new SkiaSharp.SKPathBuilder();
                    var y = 500 - row * 30;
                    builder.MoveTo(-20, y);
                    for (var x = -20; x < 380; x += 40)
                    {
                        builder.QuadTo(x + 10, y - 8, x + 20, y);
                        builder.QuadTo(x + 30, y + 8, x + 40, y);
                    }
                    using var path = builder.Detach();
                    c.DrawPath(path, wave);
                }
            },
            "boot-night"
        );
}
