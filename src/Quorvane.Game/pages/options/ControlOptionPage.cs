/*
 * Shows the stored GameOption values on sliders, buttons and labels, and writes the player's
 * changes back into them. Awake attaches the slider handlers; setData fills the controls without
 * raising change events, so showing the values does not run those handlers. Slider handlers change
 * the options in memory, while the quality and vibration handlers also call saveOption.
 * QXGameData.Instance may be null: setData then shows fixed defaults and the handlers store
 * nothing. The sign-in label follows FAFirebase instead of the options.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The settings tab: three volume sliders, three quality buttons, vibration, the language button
/// and the sign-in button. Sliders change the options at once; the file is written when the page
/// closes. Quality and vibration are written at once.
/// </summary>
public sealed class ControlOptionPage : Component
{
    public required Slider bgm_value;
    public required Slider touch_sound_value;
    public required Slider effect_sound_value;

    /// <summary>Low, middle, high.</summary>
    public required OnOffBtn[] gQuialtyBtn;
    public required OnOffBtn vibrateBtn;
    public required GameObject langagueBtn;
    public required Text lang_code;
    public required Text loginState;
    public required GameObject loginOject;

    /// <summary>0 shown, 1 hidden.</summary>
    public required GameObject[] loginImages;

    static QXGameData? data => QXGameData.Instance;

    public override void Awake()
    {
        bgm_value.onValueChanged.AddListener(changeBGM);
        touch_sound_value.onValueChanged.AddListener(changeTouchSound);
        effect_sound_value.onValueChanged.AddListener(changeEffectSound);
    }

    public void setData()
    {
        var tables = QXDataManager.Instance;
        // Either the static flag or a system value of 1 shows the button; while the tables are
        // absent, the flag alone decides.
        langagueBtn.SetActive(
            QVUtitly.bLanguage || (tables != null && (int)tables.getSystemValue("language_enable") == 1)
        );
        // setData can run again with another level stored, so the buttons all go off before one is
        // lit below.
        foreach (var b in gQuialtyBtn)
            b.setOn(false);
        showLoginLook();
        var option = data?.GameOption;
        if (option != null)
        {
            bgm_value.SetValueWithoutNotify(option.bgm_volume);
            effect_sound_value.SetValueWithoutNotify(option.effect_sound_valume);
            touch_sound_value.SetValueWithoutNotify(option.touch_sound_volume);
            // The index is kept inside the array: with three buttons a stored 7 lights the last
            // and -1 the first. The stored level itself is not changed.
            gQuialtyBtn[Math.Clamp(option.quality_level, 0, gQuialtyBtn.Length - 1)].setOn(true);
            lang_code.text = StringManager.Instance?.getLangaugeName(option.langague) ?? "English";
            vibrateBtn.setOn(option.vibrate == 1);
        }
        else
        {
            bgm_value.SetValueWithoutNotify(0.5f);
            effect_sound_value.SetValueWithoutNotify(1f);
            gQuialtyBtn[1].setOn(true);
            lang_code.text = "한국어";
            vibrateBtn.setOn(false);
        }
        showLoginLook();
    }

    void showLoginLook()
    {
        loginImages[0].SetActive(true);
        loginImages[1].SetActive(false);
        loginOject.SetActive(true);
        checkLogin();
    }

    public void changeBGM(float value)
    {
        if (data is not { } d)
            return;
        d.GameOption.bgm_volume = value;
        // Called after the store so that it can pick up the new value; the touch and effect
        // handlers only store theirs.
        bgmPlay.Instance?.resetVolume();
    }

    public void changeTouchSound(float value)
    {
        if (data is { } d)
            d.GameOption.touch_sound_volume = value;
    }

    public void changeEffectSound(float value)
    {
        if (data is { } d)
            d.GameOption.effect_sound_valume = value;
    }

    public void setQuialtyLow() => setQuality(0);

    public void setQuialtyMiddle() => setQuality(1);

    public void setQuialtyHight() => setQuality(2);

    /// <summary>
    /// Lights the button whose index equals the level and sets the engine's quality before looking
    /// for game data, so both happen even when nothing can be stored.
    /// </summary>
    void setQuality(int level)
    {
        PageKit.click();
        for (var i = 0; i < gQuialtyBtn.Length; i++)
            gQuialtyBtn[i].setOn(i == level);
        new QualitySettings(game.screen).SetQualityLevel(level);
        if (data is not { } d)
            return;
        d.GameOption.quality_level = level;
        d.saveOption();
        // Runs after the level is stored, so host code that reads the option finds the new one.
        // Depth of field is on for level 2 and off for 0 and 1.
        if (QXGameController.Instance is { } host)
        {
            host.setResolution();
            host.setOcean();
            host.onBoom(true);
            host.onDepthOfField(level == 2);
            host.refreshLight();
        }
    }

    public void setVibrate()
    {
        PageKit.click();
        if (data is not { } d)
            return;
        // Relies on the stored value being 0 or 1: 1 - 0 gives 1, and 1 - 1 gives 0.
        d.GameOption.vibrate = 1 - d.GameOption.vibrate;
        vibrateBtn.setOn(d.GameOption.vibrate == 1);
        d.saveOption();
    }

    public void login()
    {
        PageKit.click();
        var firebase = FAFirebase.Instance;
        if (firebase == null)
            return;
        // Signing out sets the label here at once; after just_login this method leaves the label
        // alone, and checkLogin reads the state again.
        if (firebase.signedIn)
        {
            firebase.logout();
            loginState.text = PageKit.text("STRWR0047");
        }
        else
            firebase.just_login();
    }

    public void checkLogin() =>
        loginState.text = PageKit.text(FAFirebase.Instance?.signedIn == true ? "STRWR0048" : "STRWR0047");

    /// <summary>After a language change: the language's name and the sign-in line in the new language.</summary>
    public void chanageLanagauge()
    {
        if (data is { } d)
            lang_code.text = StringManager.Instance?.getLangaugeName(d.GameOption.langague) ?? "English";
        checkLogin();
    }
}
