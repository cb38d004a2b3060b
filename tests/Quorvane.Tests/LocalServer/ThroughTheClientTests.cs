/*
 * Runs one client session in a fixed order: sign-in, mail, coupon, cloud save, restore and free
 * pass. The ask helper turns a callback request into a return value by running the world until the
 * answer comes. The order matters, since the coupon is entered after the mailbox was emptied and
 * the restore needs the earlier upload.
 */
using Quorvane.LocalServer;
using Quorvane.Play;
using Quorvane.Tests.Play.Services;

namespace Quorvane.Tests.LocalServer;

/// <summary>A player with no server: the game's own client against the local server, from sign-in to cloud restore.</summary>
public sealed class ThroughTheClientTests : IDisposable
{
    readonly ServiceWorld world = new(localServer: true);

    public void Dispose() => world.Dispose();

    string? ask(Action<Reponse> request)
    {
        string? reply = null;
        // A separate flag ends the wait, so an answer whose text is null still counts as one.
        var answered = false;
        request(text =>
        {
            reply = text;
            answered = true;
        });
        world.RunUntil(() => answered);
        return reply;
    }

    [Fact]
    public void MailCouponAndCloudSaveWorkWithoutAServer()
    {
        world.firebase.login();
        world.RunUntil(() => world.player.idUserData > 0);
        var n = world.network;

        var mail = Assert.Single(Wire.TryRead<resultMail>(ask(n.requestMailList))!.list);
        Assert.Equal((3, 30), (mail.reward_type, mail.reward_value));
        Assert.Equal(0, Wire.TryRead<resultNormal>(ask(h => n.completetMailList(mail.idMailBox, h)))!.error);
        Assert.Empty(Wire.TryRead<resultMail>(ask(n.requestMailList))!.list);

        var coupon = Wire.TryRead<resultCoupon>(ask(h => n.inputCoupon(LocalGameServer.CouponCode, h)))!;
        Assert.Equal((0, 1), (coupon.error, coupon.mail_count));

        Assert.Null(CloudSave.TryRead(ask(n.loadData)));
        world.player.gold = 4321;
        ask(n.saveData);
        // Cleared after the upload, so the 4321 checked below can only come from the restored
        // record.
        world.player.gold = 0;
        var restored = CloudSave.TryRead(ask(n.loadData));
        Assert.NotNull(restored);
        world.data.setPlayerData(restored);
        world.Boot();
        Assert.Equal(4321, world.player.gold);

        var pass = Wire.TryRead<resultFreePass>(ask(world.network.buytFreePass))!;
        Assert.True(pass.data!.inFreePass);
        // A day has 86400 seconds, so the pass must span 2,592,000 seconds, or 30 days.
        Assert.Equal(30 * 86400, pass.data.end_time - pass.data.start_time);
    }
}
