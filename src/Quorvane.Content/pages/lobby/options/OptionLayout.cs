/*
 * Assembles the options page: two tab buttons over one body that holds both tab pages. Build makes
 * the tabs through Settings and Service, frames them in a card and then adds the OptionPage
 * component that ties the parts together. The coupon input and the language page must exist
 * beforehand, since they are passed in and stored on the page. Settings returns a component of its
 * own that handles most of its buttons, while the Service buttons call OptionPage directly.
 * Handlers look the page up when pressed, because it is created after them.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The options page: a card with two tabs. Settings: three volume sliders, the graphics quality,
/// vibration, the language and the sign-in. Service: the version and the customer code, the
/// coupon, the support mail, the terms and privacy pages, and the cloud save and restore.
/// </summary>
public static class OptionLayout
{
    /// <summary>
    /// Width shared by the rows. The fixed widths add up to it: two tabs of 272 with a gap of 16,
    /// or three quality buttons of 176 with two gaps of 16, both make 560.
    /// </summary>
    const float Inner = 560;
    const float TabHeight = 80;
    const float BodyHeight = 640;

    public static OptionPage Build(Transform canvas, InputCoupon coupon, LanguagePage language)
    {
        var (root, _) = OptionUi.Page(canvas, "OptionPage");
        // Stays null until the component is added near the end; the handlers use ?. and do nothing
        // before that.
        OptionPage? page = null;
        var settingsTab = Ui.Button(Theme.Premium, "", () => page?.viewPage1(), width: 272, height: TabHeight);
        var serviceTab = Ui.Button(Theme.Quiet, "", () => page?.viewPage2(), width: 272, height: TabHeight);
        PageText.Register(Ui.LabelOf(settingsTab)!, OptionTexts.SettingsTab);
        PageText.Register(Ui.LabelOf(serviceTab)!, OptionTexts.ServiceTab);
        var tabs = OptionUi.Row(
            TabHeight,
            16,
            OptionUi.Sized(settingsTab, 272, TabHeight),
            OptionUi.Sized(serviceTab, 272, TabHeight)
        );

        // Both tab pages are stretched over this same box, so they would overlap if both were
        // active at once.
        var body = Ui.Node("TabBody", Inner, BodyHeight);
        OptionUi.Sized(body, Inner, BodyHeight);
        // Passes a function and not the page, which is still null here; a plain argument would
        // hand over that null for good.
        var settings = Settings(() => page);
        settings.transform.SetParent(body.transform, false);
        settings.gameObject.Rect().Stretch();
        var (service, version, code, couponButton, contacts) = Service(() => page);
        service.transform.SetParent(body.transform, false);
        service.Rect().Stretch();

        var ribbon = Ui.Ribbon("");
        PageText.Register(Ui.LabelOf(ribbon)!, OptionTexts.Options);
        var close = Ui.CloseButton(() => page?.pressClose());
        var card = Ui.Framed(Ui.Card(640, tabs, body), ribbon, close);
        card.Rect().anchoredPosition = new Vector2(0, -16);
        root.With(card);
        // The arrays follow the tab order, with settings first and service second, as page1 and
        // page2 do. Each sprite pair has the Premium frame at index 0 and the Off frame at index
        // 1.
        page = root.AddComponent(
            new OptionPage
            {
                mainView = card.Rect(),
                page1 = settings,
                page2 = service,
                btnImage = [settingsTab.GetComponent<Image>()!, serviceTab.GetComponent<Image>()!],
                settingBtnSprite = [Frames.Button(Theme.Premium), Frames.Button(OptionUi.Off)],
                serviceBtnSprite = [Frames.Button(Theme.Premium), Frames.Button(OptionUi.Off)],
                lang_page = language,
                couponInput = coupon,
                couponBtn = couponButton,
                game_version = version,
                cs_code = code,
                contactBtns = contacts.buttons,
                contactRow = contacts.row,
            }
        );
        root.SetActive(false);
        return page;
    }

    /// <summary>
    /// Builds the settings tab and returns its component. The handlers here call that component
    /// through the captured tab variable; only the language button needs the outer page, because
    /// the language list is opened from there.
    /// </summary>
    static ControlOptionPage Settings(Func<OptionPage?> page)
    {
        var go = Ui.Node("ControlOptionPage", Inner, BodyHeight);
        var column = go.AddComponent<LinearLayout>();
        column.spacing = 16;
        column.padding = new Padding(0, 0, 16, 0);
        column.childAlignment = TextAnchor.UpperCenter;
        ControlOptionPage? tab = null;

        // One volume row: icon, label and slider. The slider comes back through the out parameter
        // so that the tab can hold it. The widths 48 + 168 + 316 and two gaps of 12 make 556, just
        // within the 560.
        GameObject volume(OptionIcon icon, string key, out Slider slider)
        {
            var row = OptionUi.Row(72, 12, OptionIcons.Node(icon, 48));
            OptionUi.Keyed(row, key, 168, 56, 30, Theme.Text);
            slider = Ui.Slider(row, 316, Theme.Diamond, 1f);
            OptionUi.Sized(slider.gameObject, 316, 56);
            return row;
        }
        var music = volume(OptionIcon.Music, OptionTexts.Music, out var bgm);
        var touch = volume(OptionIcon.Touch, OptionTexts.TouchSound, out var touchSlider);
        var effect = volume(OptionIcon.Speaker, OptionTexts.Effects, out var effectSlider);

        var graphicsLabel = OptionUi.Row(40, 0);
        OptionUi.Keyed(graphicsLabel, OptionTexts.Graphics, Inner, 40, 28, Theme.TextSoft);
        // Low, middle and high are separate on/off buttons; nothing here makes them exclude one
        // another. They go into gQuialtyBtn in this order, so index 0 is low and index 2 is high.
        var low = OptionUi.OnOff(OptionTexts.Low, Theme.Premium, 176, Theme.ButtonHeight, () => tab?.setQuialtyLow());
        var middle = OptionUi.OnOff(
            OptionTexts.Middle,
            Theme.Premium,
            176,
            Theme.ButtonHeight,
            () => tab?.setQuialtyMiddle()
        );
        var high = OptionUi.OnOff(
            OptionTexts.High,
            Theme.Premium,
            176,
            Theme.ButtonHeight,
            () => tab?.setQuialtyHight()
        );
        var quality = OptionUi.Row(Theme.ButtonHeight, 16, low.gameObject, middle.gameObject, high.gameObject);

        var vibrate = OptionUi.OnOff(
            OptionTexts.Vibration,
            Theme.Confirm,
            Inner,
            Theme.ButtonHeight,
            () => tab?.setVibrate(),
            OptionIcon.Vibrate
        );
        var vibrateRow = OptionUi.Row(Theme.ButtonHeight, 0, vibrate.gameObject);

        // This button and the sign-in button are made with an empty text key, and their labels are
        // handed to the tab as lang_code and loginState.
        var languageButton = OptionUi.Button(Theme.Quiet, OptionIcon.Globe, "", () => page()?.openLanguagePage());
        var languageName = Ui.LabelOf(languageButton)!;
        var loginButton = OptionUi.Button(Theme.Quiet, OptionIcon.Shield, "", () => tab?.login());
        var loginText = Ui.LabelOf(loginButton)!;
        // The two looks of the sign-in button: the button itself, and a note shown instead of it.
        var loginNote = Ui.Node("loginHidden", 272, Theme.ButtonHeight);
        loginNote.SetActive(false);
        var accountLabel = OptionUi.Row(40, 0);
        OptionUi.Keyed(accountLabel, OptionTexts.Account, Inner, 40, 28, Theme.TextSoft);
        // The sign-in button and its note sit side by side in the row. The note starts inactive,
        // and loginImages holds the pair with the button at index 0.
        var lastRow = OptionUi.Row(Theme.ButtonHeight, 16, languageButton, loginButton, loginNote);

        // The order of the arguments is the order of the rows from top to bottom.
        go.With(music, touch, effect, graphicsLabel, quality, vibrateRow, accountLabel, lastRow);
        tab = go.AddComponent(
            new ControlOptionPage
            {
                bgm_value = bgm,
                touch_sound_value = touchSlider,
                effect_sound_value = effectSlider,
                gQuialtyBtn = [low, middle, high],
                vibrateBtn = vibrate,
                langagueBtn = languageButton,
                lang_code = languageName,
                loginState = loginText,
                loginOject = loginButton,
                loginImages = [loginButton, loginNote],
            }
        );
        return tab;
    }

    /// <summary>
    /// Builds the service tab. It has no component of its own, so the parts OptionPage needs are
    /// returned as a tuple: the version and code texts, the coupon button and the contact buttons
    /// with their row.
    /// </summary>
    static (
        GameObject page,
        Text version,
        Text code,
        GameObject coupon,
        (GameObject[] buttons, GameObject row) contacts
    ) Service(Func<OptionPage?> page)
    {
        var go = Ui.Node("ServicePage", Inner, BodyHeight);
        var column = go.AddComponent<LinearLayout>();
        column.spacing = 16;
        column.padding = new Padding(0, 0, 16, 0);
        column.childAlignment = TextAnchor.UpperCenter;

        var versionRow = OptionUi.Row(40, 0);
        var version = OptionUi.Text(versionRow, Inner, 40, 26, Theme.TextSoft, TextAnchor.MiddleCenter);

        var codeBox = Ui.Node("CodeBox", Inner, 96);
        var inset = codeBox.AddComponent<Image>();
        inset.sprite = Frames.Inset();
        inset.type = ImageType.Sliced;
        OptionUi.Sized(codeBox, Inner, 96);
        var codeLabel = OptionUi.Keyed(codeBox, OptionTexts.CustomerCode, 200, 40, 24, Theme.TextSoft);
        // Place replaces the size given to Keyed just before. With anchor and pivot both at the
        // top left corner, the label covers 8 to 44 from the top of the 96 high box.
        codeLabel.rectTransform.Place(new Vector2(0, 1), new Vector2(300, 36), new Vector2(24, -8));
        codeLabel.rectTransform.pivot = new Vector2(0, 1);
        var code = OptionUi.Text(codeBox, 380, 44, 32, Theme.Text);
        // Anchored at the bottom left, so the code covers 52 to 88 from the top and leaves 8
        // between itself and the label.
        code.rectTransform.Place(new Vector2(0, 0), new Vector2(380, 44), new Vector2(24, 8));
        code.rectTransform.pivot = Vector2.Zero;
        var copy = OptionUi.IconButton(OptionIcon.Copy, Theme.Quiet, () => page()?.copyCode(), 72);
        copy.transform.SetParent(codeBox.transform, false);
        copy.Rect().Place(new Vector2(1, 0.5f), new Vector2(72, 72), new Vector2(-48, 0));

        // Shortens the calls below; a button made without a style gets Theme.Quiet.
        GameObject button(OptionIcon icon, string key, Action act, ButtonStyle? style = null) =>
            OptionUi.Button(style ?? Theme.Quiet, icon, key, act);
        var coupon = button(OptionIcon.Ticket, OptionTexts.Coupon, () => page()?.openCouponInput(), Theme.Premium);
        var support = button(OptionIcon.Letter, OptionTexts.Support, () => page()?.sendEmail());
        var terms = button(OptionIcon.Document, OptionTexts.Terms, () => page()?.viewRule());
        var privacy = button(OptionIcon.Shield, OptionTexts.Privacy, () => page()?.viewPrivacyPolicy());
        var save = button(OptionIcon.CloudUp, OptionTexts.CloudSave, () => page()?.saveGameData(), Theme.Confirm);
        var load = button(OptionIcon.CloudDown, OptionTexts.CloudLoad, () => page()?.loadGameData(), Theme.Confirm);
        // Feedback and business share one handler method and differ only in the constant they pass
        // to it.
        var feedback = button(
            OptionIcon.Lamp,
            OptionTexts.Feedback,
            () => page()?.openContact(OptionPage.FeedbackContact)
        );
        var business = button(
            OptionIcon.Letter,
            OptionTexts.Business,
            () => page()?.openContact(OptionPage.BusinessContact)
        );
        var contacts = OptionUi.Row(Theme.ButtonHeight, 16, feedback, business);
        contacts.name = "contactRow";
        var cloudLabel = OptionUi.Row(40, 0);
        OptionUi.Keyed(cloudLabel, OptionTexts.Account, Inner, 40, 28, Theme.TextSoft);
        go.With(
            versionRow,
            codeBox,
            OptionUi.Row(Theme.ButtonHeight, 16, coupon, support),
            OptionUi.Row(Theme.ButtonHeight, 16, terms, privacy),
            contacts,
            cloudLabel,
            OptionUi.Row(Theme.ButtonHeight, 16, save, load)
        );
        // Service starts hidden while the settings tab is left active, so the body shows the
        // settings until the page switches tabs.
        go.SetActive(false);
        // The contact buttons are returned one by one and also as a row, so the page can act on a
        // single button or on the whole line.
        return (go, version, code, coupon, ([feedback, business], contacts));
    }
}
