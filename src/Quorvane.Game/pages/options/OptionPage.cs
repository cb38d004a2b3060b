using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The options page: a settings tab and a service tab (version, customer code, coupon, terms,
/// privacy, support mail, and the cloud save and restore of the player record). It always opens
/// on the settings tab; the options file is written when it closes.
/// </summary>
public sealed partial class OptionPage : Component
{
    public required RectTransform mainView;
    public required ControlOptionPage page1;
    public required GameObject page2;

    /// <summary>The settings and service tab buttons; sprite 0 is the selected look, 1 the plain one.</summary>
    public required Image[] btnImage;
    public required Sprite[] settingBtnSprite;
    public required Sprite[] serviceBtnSprite;
    public LanguagePage? lang_page;
    public required InputCoupon couponInput;
    public required GameObject couponBtn;
    public required Text game_version;
    public required Text cs_code;
    public GameObject? debugBtn;

    /// <summary>What the close button does; the lobby closes its pages itself, on its own the page just closes.</summary>
    public DelegateVoidFunc? onCloseButton;

    static QXGameData? data => QXGameData.Instance;
    static QXPlayerData? player => data?.playerData;

    public bool isView() => gameObject.activeSelf;

    public void pressClose() => PageKit.pressClose(onCloseButton, () => closePage(null));

    public void openPage()
    {
        debugBtn?.SetActive(QVUtitly.bDebugBtn);
        cs_code.supportRichText = false;
        cs_code.text = player?.cs_code ?? "";
        game_version.text = "Game Ver. " + QVUtitly.App_version + (QVUtitly.bDev ? " Dev" : "");
        viewPage1();
        mainView.transform.KillTweens();
        mainView.transform.localScale = System.Numerics.Vector3.Zero;
        couponBtn.SetActive(true);
        showContacts();
        gameObject.SetActive(true);
        PageMotion.ScaleIn(mainView.transform);
    }

    public void closePage(DelegateVoidFunc? callback)
    {
        data?.saveOption();
        mainView.transform.KillTweens();
        PageMotion.ScaleOutAndHide(gameObject, mainView.transform, callback);
    }

    public void viewPage1()
    {
        PageKit.click();
        page1.setData();
        page1.gameObject.SetActive(true);
        page2.SetActive(false);
        btnImage[0].sprite = settingBtnSprite[0];
        btnImage[1].sprite = serviceBtnSprite[1];
    }

    public void viewPage2()
    {
        PageKit.click();
        page1.gameObject.SetActive(false);
        page2.SetActive(true);
        btnImage[0].sprite = settingBtnSprite[1];
        btnImage[1].sprite = serviceBtnSprite[0];
    }

    public void checkLogin() => page1.checkLogin();

    public void openLanguagePage()
    {
        if (lang_page == null)
            return;
        PageKit.click();
        lang_page.openPage(page1);
    }

    public void closeLanguagePage()
    {
        if (lang_page == null)
            return;
        PageKit.click();
        lang_page.closePage();
    }

    public void openCouponInput() => couponInput.openPage();

    public void viewRule()
    {
        PageKit.click();
        QVUtitly.viewRule();
    }

    public void viewPrivacyPolicy()
    {
        PageKit.click();
        QVUtitly.viewPrivacyPolicy();
    }

    public void copyCode()
    {
        PageKit.click();
        game.TryGet<IClipboard>()?.SetText(player?.cs_code ?? "");
    }

    /// <summary>The support mail with the customer code in its body; a missing address says so.</summary>
    public void sendEmail()
    {
        PageKit.click();
        var address = game.TryGet<ServerAddresses>()?.supportMail ?? "";
        if (address.Length == 0)
        {
            MsgPopup.Instance?.openPage(PageKit.text(OptionKeys.NoSupportMail), null, null);
            return;
        }
        var subject = EscapeURL(PageKit.text("STRWR0006"));
        var body = EscapeURL(
            PageKit.text("STRMS0006") + " \n\n\n\n________\n\nCS Code : " + (player?.cs_code ?? "") + "\n\n________"
        );
        QVUtitly.openUrl("mailto:" + address + "?subject=" + subject + "&body=" + body);
    }

    /// <summary>Escapes a text for a mail link; spaces become "%20", never "+".</summary>
    public static string EscapeURL(string text) => System.Web.HttpUtility.UrlEncode(text).Replace("+", "%20");

    public void loginStateRun() { }

    public void logout() { }

    public void openCafe() { }

    public void openFacebook() { }

    public void openInstar() { }
}
