using Quorvane.Engine;
using Quorvane.Play;
using SkiaSharp;

namespace Quorvane.Tests.Play.Pages.Options;

public sealed class NoticeTests : IDisposable
{
    const string List = "CNoticeList/run";
    readonly OptionsWorld world = new();

    public void Dispose() => world.Dispose();

    QVNoticePage notices => world.notices;
    QVNoticeViewPage view => world.notice;

    static string reply(params (int id, string url)[] items) =>
        Wire.Write(
            new resultNotice
            {
                list = items
                    .Select(i => new resultNoticeItem
                    {
                        idNoticeData = i.id,
                        title = "Notice " + i.id,
                        note = "Body",
                        image_url = i.url,
                        start_time = 100,
                    })
                    .ToList(),
            }
        );

    [Theory]
    [InlineData(3 * 86400 + 5 * 3600, "STRWR0091", 3)]
    [InlineData(86399, "STRWR0092", 23)]
    [InlineData(3599, "STRWR0093", 59)]
    [InlineData(60, "STRWR0093", 1)]
    [InlineData(45, "STRWR0094", 45)]
    [InlineData(-30, "STRWR0094", 0)]
    public void AnAgeIsShownInItsLargestWholeUnit(int seconds, string key, int n) =>
        Assert.Equal((key, n), QVNoticeItem.age(seconds));

    [Fact]
    public void TheListIsAskedForOnceAndCannotBeClosedWhileTheFirstRequestIsOut()
    {
        world.pages.Hold(List);
        notices.openPage();
        world.pages.Seconds(0.6f);
        notices.closePage(null);
        Assert.True(notices.isView());
        world.pages.Answer(List, reply((1, ""), (2, "")));
        world.pages.RunUntil(() => notices.bLoaded);
        Assert.Equal(2, notices.item_list.Count);

        notices.closePage(null);
        world.pages.Seconds(0.6f);
        notices.openPage();
        world.pages.RunUntil(() => notices.bLoaded);
        Assert.Equal(1, world.pages.Sent(List));
        Assert.Equal(2, notices.item_list.Count);
        // A second reply to the same list adds nothing.
        notices.setList(reply((3, "")));
        Assert.Equal(2, notices.item_list.Count);
    }

    [Fact]
    public void NoReplyOpensAnEmptyClosableListThatAsksAgainNextTime()
    {
        notices.openPage();
        world.pages.RunUntil(() => notices.bLoaded);
        Assert.Empty(notices.item_list);
        Assert.True(notices.emptyNote!.activeSelf);
        notices.closePage(null);
        world.pages.Seconds(0.6f);
        notices.openPage();
        world.pages.RunUntil(() => notices.bLoaded);
        Assert.Equal(2, world.pages.Sent(List));
    }

    void open(resultNoticeItem item, bool fromList)
    {
        view.openPage(item, fromList);
        world.pages.RunUntil(() => view.bLoaded);
    }

    void close()
    {
        view.closePage(null);
        world.pages.RunUntil(() => !view.isView());
    }

    static resultNoticeItem textNotice(int id) =>
        new()
        {
            idNoticeData = id,
            title = "<b>T</b>",
            note = "N",
        };

    [Theory]
    [InlineData(false, new[] { true }, true)]
    [InlineData(false, new[] { true, true }, false)]
    [InlineData(false, new bool[0], false)]
    [InlineData(true, new bool[0], false)]
    public void OnlyATickedNoticeOpenedOutsideTheListIsRecorded(bool fromList, bool[] taps, bool recorded)
    {
        open(textNotice(12), fromList);
        Assert.Equal(!fromList, view.todayDontLookBox.activeSelf);
        foreach (var _ in taps)
            world.pages.Tap(view.todayDontLookBox);
        close();
        Assert.Equal(recorded, world.data.checkNoticeFile(12));
    }

    [Fact]
    public void ANoticeReadsItsMarkupInTheListAndInTheView()
    {
        notices.openPage();
        notices.setList(
            Wire.Write(
                new resultNotice
                {
                    list =
                    [
                        new resultNoticeItem
                        {
                            idNoticeData = 5,
                            title = "<b>Sale</b> today",
                            start_time = 100,
                        },
                    ],
                }
            )
        );
        world.pages.Seconds(0.1f);
        Assert.Equal("Sale today", drawn(notices.item_list[0].noteText));
        open(
            new resultNoticeItem
            {
                idNoticeData = 5,
                title = "<b>Sale</b> today",
                note = "Hearts <color=#FF0000>half</color> price",
            },
            true
        );
        Assert.Equal("Sale today", drawn(view.subjectText));
        Assert.Equal("Hearts half price", drawn(view.noteText));
    }

    static string drawn(Text t) => string.Join(" ", t.layout.lines.Select(l => l.Trim()));

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.org/a.png")]
    [InlineData("javascript:alert(1)")]
    [InlineData("http://user:secret@example.org/a.png")]
    [InlineData("not an address")]
    public void OnlyPlainWebAddressesAreFetched(string url)
    {
        Assert.False(Network.isPictureAddress(url));
        open(new resultNoticeItem { idNoticeData = 1, image_url = url }, true);
        world.pages.Seconds(0.3f);
        Assert.Empty(world.pages.services.http.sent);
        Assert.Null(view.mainImage.texture);
    }

    static byte[] png(int w, int h)
    {
        using var bitmap = new SKBitmap(w, h);
        bitmap.Erase(SKColors.Teal);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    void servePicture(byte[] bytes) =>
        world.pages.services.http.script = (path, _) =>
            path.EndsWith(".png")
                ? Task.FromResult(
                    new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new ByteArrayContent(bytes) }
                )
                : null;

    [Fact]
    public void APictureIsShownInsideItsWindowAndTheNextNoticeStartsClear()
    {
        servePicture(png(1200, 300));
        open(new resultNoticeItem { idNoticeData = 1, image_url = "http://localhost/notice/a.png" }, true);
        world.pages.RunUntil(() => view.mainImage.texture != null);
        var shown = view.mainImage.rectTransform.sizeDelta;
        var room = view.pictureWindow!.sizeDelta;
        Assert.True(shown.X <= room.X + 0.01f && shown.Y <= room.Y + 0.01f, $"{shown} in {room}");
        Assert.Equal(4f, shown.X / shown.Y, 2);
        close();
        open(textNotice(2), true);
        Assert.Null(view.mainImage.texture);
    }

    [Theory]
    [InlineData(Network.MaxPictureSide + 1, 8)]
    [InlineData(8, Network.MaxPictureSide + 1)]
    public void APictureWithTooManyPixelsIsNotShown(int w, int h)
    {
        servePicture(png(w, h));
        open(new resultNoticeItem { idNoticeData = 1, image_url = "https://localhost/notice/big.png" }, true);
        world.pages.Seconds(1f);
        Assert.Null(view.mainImage.texture);
    }

    [Fact]
    public void AnOversizedDownloadIsRefused()
    {
        var body = new byte[Network.MaxPictureBytes + 1];
        png(4, 4).CopyTo(body, 0);
        servePicture(body);
        open(new resultNoticeItem { idNoticeData = 1, image_url = "https://localhost/notice/heavy.png" }, true);
        world.pages.Seconds(1f);
        Assert.Null(view.mainImage.texture);
    }

    [Fact]
    public void APictureArrivingForAnEarlierNoticeIsDropped()
    {
        var late = new TaskCompletionSource<HttpResponseMessage>(TaskCreationOptions.RunContinuationsAsynchronously);
        var never = new TaskCompletionSource<HttpResponseMessage>();
        world.pages.services.http.script = (path, _) =>
            path.EndsWith("slow.png") ? late.Task
            : path.EndsWith(".png") ? never.Task
            : null;
        open(new resultNoticeItem { idNoticeData = 1, image_url = "http://localhost/notice/slow.png" }, true);
        close();
        open(new resultNoticeItem { idNoticeData = 2, image_url = "http://localhost/notice/second.png" }, true);
        late.SetResult(
            new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new ByteArrayContent(png(64, 64)) }
        );
        world.pages.Seconds(0.5f);
        world.pages.RunUntil(() => true);
        Assert.Null(view.mainImage.texture);
        Assert.False(view.mainImage.gameObject.activeSelf);
    }
}
