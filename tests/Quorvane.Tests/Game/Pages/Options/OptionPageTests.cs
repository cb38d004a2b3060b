using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages.Options;

public sealed class OptionPageTests : IDisposable
{
    readonly OptionsWorld world = new();

    public void Dispose() => world.Dispose();

    OptionPage page => world.options;
    ControlOptionPage settings => page.page1;

    /// <summary>The options as the file holds them; the game's own record is left as it is.</summary>
    QXGameOption onFile()
    {
        var data = world.data;
        var inGame = data.GameOption;
        data.loadOption();
        var saved = data.GameOption;
        data.GameOption = inGame;
        return saved;
    }

    void open()
    {
        page.openPage();
        world.pages.Seconds(0.5f);
    }

    [Fact]
    public void SlidersReachTheFileWhenThePageClosesAndQualityAndVibrationAtOnce()
    {
        world.data.GameOption.vibrate = 1;
        world.data.GameOption.quality_level = 1;
        world.data.saveOption();
        open();
        Assert.Equal([false, true, false], settings.gQuialtyBtn.Select(b => b.isOn));
        settings.bgm_value.value = 0.25f;
        settings.touch_sound_value.value = 0f;
        Assert.Equal(0.25f, world.data.GameOption.bgm_volume);
        Assert.Equal(1f, onFile().bgm_volume);

        // A quality or vibration change writes the whole record, the slider's new value with it.
        world.pages.Tap(settings.gQuialtyBtn[2].gameObject);
        world.pages.Tap(settings.vibrateBtn.gameObject);
        var saved = onFile();
        Assert.Equal((2, 0, 0.25f), (saved.quality_level, saved.vibrate, saved.bgm_volume));
        settings.effect_sound_value.value = 0.5f;
        Assert.Equal(1f, onFile().effect_sound_valume);
        Assert.Equal(2, world.game.screen.qualityLevel);
        Assert.Equal([false, false, true], settings.gQuialtyBtn.Select(b => b.isOn));
        Assert.False(settings.vibrateBtn.isOn);

        page.closePage(null);
        world.pages.Seconds(0.5f);
        Assert.Equal((0f, 0.5f), (onFile().touch_sound_volume, onFile().effect_sound_valume));
        Assert.False(page.isView());
    }

    [Fact]
    public void ThePageAlwaysOpensOnTheSettingsTab()
    {
        open();
        world.pages.Tap(page.btnImage[1].gameObject);
        Assert.True(page.page2.activeSelf);
        Assert.Same(page.serviceBtnSprite[0], page.btnImage[1].sprite);
        page.closePage(null);
        world.pages.Seconds(0.5f);
        open();
        Assert.True(settings.gameObject.activeSelf);
        Assert.False(page.page2.activeSelf);
        Assert.Same(page.settingBtnSprite[0], page.btnImage[0].sprite);
    }

    [Fact]
    public void TheLanguageChosenLastIsOnFileAtOnceAndReachesTheScreenBehindTheOverlayOnClosing()
    {
        var strings = new GameObject(world.game, "strings").AddComponent<StringManager>();
        strings.initLangaugeName();
        open();
        page.openLanguagePage();
        var list = world.language;
        world.pages.Seconds(0.5f);
        var rows = list.item_list.ToList();
        Assert.Equal(strings.getLangaugeCodeList(), rows.Select(r => r.getCode()));
        world.pages.Tap(rows.First(r => r.getCode() == "ja").gameObject);
        world.pages.Tap(rows.First(r => r.getCode() == "en").gameObject);
        Assert.Equal("en", onFile().langague);
        Assert.Equal([false, true, false], rows.Select(r => r.bSelected));

        list.closePage();
        world.game.Run(2);
        Assert.True(list.changePage.gameObject.activeSelf);
        world.pages.Seconds(0.5f);
        Assert.True(list.isView());
        world.pages.Seconds(1f);
        Assert.False(list.changePage.gameObject.activeSelf);
        Assert.False(list.isView());
        Assert.Equal("English", settings.lang_code.text);

        // The rows are made once; a second opening marks the language in use again.
        page.openLanguagePage();
        world.pages.Seconds(0.5f);
        Assert.Equal(rows, list.item_list);
        Assert.Equal([false, true, false], rows.Select(r => r.bSelected));
        list.closePage();
        world.pages.Seconds(0.5f);
        Assert.False(list.changePage.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("a b", "a%20b")]
    [InlineData("a+b", "a%2bb")]
    [InlineData("line\nnext", "line%0anext")]
    public void MailLinksCarrySpacesAsPercentTwenty(string text, string escaped) =>
        Assert.Equal(escaped, OptionPage.EscapeURL(text));

    sealed class Links : IUrlOpener
    {
        public readonly List<string> opened = new();

        /// <summary>Whether the device opens what it is handed.</summary>
        public bool works = true;

        public bool Open(string url)
        {
            opened.Add(url);
            return works;
        }
    }

    [Theory]
    [InlineData("terms")]
    [InlineData("privacy")]
    [InlineData("support mail")]
    [InlineData("contact")]
    public void ALinkTheDeviceCannotOpenSaysSoAndOneThatOpensSaysNothing(string button)
    {
        var links = new Links { works = false };
        world.game.Provide<IUrlOpener>(links);
        world.game.Provide(
            new ServerAddresses { supportMail = "help@example.org", feedbackMail = "ideas@example.org" }
        );
        void press()
        {
            switch (button)
            {
                case "terms":
                    page.viewRule();
                    break;
                case "privacy":
                    page.viewPrivacyPolicy();
                    break;
                case "support mail":
                    page.sendEmail();
                    break;
                default:
                    page.openContact(OptionPage.FeedbackContact);
                    break;
            }
        }
        press();
        Assert.Single(links.opened);
        Assert.Equal(QVUtitly.LinkNotOpened, world.message);
        world.Ok();

        links.works = true;
        press();
        world.pages.Seconds(0.5f);
        Assert.Equal(2, links.opened.Count);
        Assert.Null(world.message);
    }

    [Fact]
    public void TheSupportMailCarriesTheCustomerCodeOrSaysThatNoAddressIsSet()
    {
        var links = new Links();
        world.game.Provide<IUrlOpener>(links);
        world.player.cs_code = "QV 42";
        page.sendEmail();
        Assert.Equal("STRMS0400", world.message);
        Assert.Empty(links.opened);
        world.Ok();

        world.game.Provide(new ServerAddresses { supportMail = "help@example.org" });
        page.sendEmail();
        var link = Assert.Single(links.opened);
        Assert.StartsWith("mailto:help@example.org?subject=", link);
        Assert.Contains("QV%2042", link);
        Assert.DoesNotContain("+", link);
    }

    [Fact]
    public void AContactButtonShowsOnlyForAnAddressThatIsSetAndOpensAPlainMail()
    {
        var links = new Links();
        world.game.Provide<IUrlOpener>(links);
        open();
        Assert.False(page.contactRow!.activeSelf);
        page.closePage(null);
        world.pages.Seconds(0.5f);

        world.game.Provide(new ServerAddresses { businessMail = "deals@example.org" });
        open();
        Assert.True(page.contactRow.activeSelf);
        Assert.False(page.contactBtns[OptionPage.FeedbackContact].activeSelf);
        Assert.True(page.contactBtns[OptionPage.BusinessContact].activeSelf);
        page.openContact(OptionPage.FeedbackContact);
        page.openContact(OptionPage.BusinessContact);
        Assert.Equal(["mailto:deals@example.org"], links.opened);
    }
}
