/*
 * Runs the game's services with their local replacements and checks how sign-in, rewarded ads,
 * purchases and notice pictures answer. Each test starts a call on its own ServiceWorld, steps the
 * game and then reads the result, since answers arrive on later frames. The picture test adds a
 * second world around a LocalGameServer that serves bytes the test has chosen.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Services;

/// <summary>The roads a desktop takes: local sign-in and push, no ads, a declining store, pictures from the local server.</summary>
public sealed class DesktopStandInTests : IDisposable
{
    readonly ServiceWorld world = new(localServer: true);

    public void Dispose() => world.Dispose();

    [Fact]
    public void SignInSucceedsWithAStableLocalIdOnALaterFrame()
    {
        world.firebase.login();
        Assert.False(world.firebase.signedIn);
        world.game.RunSeconds(1);
        Assert.Equal((true, "local-device-1"), (world.firebase.signedIn, world.firebase.login_id));
        Assert.Equal("local-push-device-1", world.firebase.Token);
        Assert.Equal("local-device-1", world.http.sent.First(s => s.path == "CLogin/login").form["login_id"]);
    }

    [Fact]
    public void WithNoAdsTheOwnPageServesAndRewards()
    {
        world.firebase.login();
        world.game.RunSeconds(1);
        var rewarded = false;
        // Nothing in the test closes an ad or a page, so the reward has to arrive by itself within
        // half a second of game time.
        world.admob.viewRewardAD(AD_TYPE.HEART_5, () => rewarded = true, null);
        world.game.RunSeconds(0.5f);
        Assert.True(rewarded);
    }

    [Fact]
    public void TheStoreDeclinesAndSaysSo()
    {
        (bool ok, string message)? answer = null;
        world.Service<IStore>().Purchase("ITEFP0003", (ok, message) => answer = (ok, message));
        // The store must not answer inside Purchase; the refusal comes with the next frame.
        Assert.Null(answer);
        world.game.Step(1 / 60f);
        Assert.Equal((false, DecliningStore.Message), answer);
    }

    sealed class Pictures : IImageDecoder, IImageTarget
    {
        public byte[]? decoded;
        public Texture2D? shown;

        public Texture2D? Decode(byte[] bytes)
        {
            decoded = bytes;
            // The result does not depend on the bytes, so the test's four-byte array can stand as
            // a whole picture.
            return new Texture2D(1, 1);
        }

        public void ShowImage(Texture2D image) => shown = image;
    }

    [Fact]
    public void APictureNoticeIsServedAndShown()
    {
        var png = new byte[] { 0x89, 0x50, 0x4E, 0x47 };
        using var served = new ServiceWorld(
            localServer: false,
            transport: new Quorvane.LocalServer.LocalGameServer(
                Path.Combine(world.folder, "s.json"),
                null,
                new Dictionary<string, byte[]> { ["notice_01.png"] = png }
            )
        );
        var pictures = new Pictures();
        served.game.Provide<IImageDecoder>(pictures);
        string? list = null;
        served.network.requestNoticeList(text => list = text);
        served.RunUntil(() => list != null);
        // Single also checks that exactly one notice carries a picture; none or two would throw.
        var url = Wire.TryRead<resultNotice>(list)!.list.Single(n => n.image_url != "").image_url;
        served.network.downloadImage(pictures, url);
        // ShowImage needs the texture that Decode returns, so once shown is set, decoded holds the
        // bytes that came over the transport.
        served.RunUntil(() => pictures.shown != null);
        Assert.Equal(png, pictures.decoded);
    }
}
