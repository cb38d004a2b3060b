/*
 * Edits the live player data and options for a developer, saves them and reports through the
 * message popup. openPage copies the current state into the texts, flags and marks, and the
 * switches then work from that state. Goods go through goods, both resets through reset, and the
 * overlay switches set an object and its mark together. Handlers that need the game data return
 * silently when there is none, so a button pressed before the data exists does nothing.
 */
using System.Globalization;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The developer popup of a development build: goods, record resets, hearts, music and sound
/// switches, test advert, reminder and review, a stage jump, and the overlay switches. Its texts
/// are the developers' own and are not translated.
/// </summary>
public sealed class GameDebugPopup : Component
{
    public required Text idText;
    public required InputField curStage;
    public required GameObject levelInfo;
    public required GameObject levelInfoMark;
    public GameObject? changeTarget;
    public GameObject? changeTargetMark;
    public GameObject? fpsObject;
    public GameObject? fpsBtn;
    public GameObject? halloweenSwitch;
    public GameObject? halloweenBtn;
    public required GameObject bgmBtn;
    public required GameObject soundBtn;
    /// <summary>
    /// This flag and the next mirror whether the two info overlays are shown. openPage takes them
    /// from the overlays themselves, and the toggles below flip them.
    /// </summary>
    public bool bChangeTarget;
    public bool bLevelInfo;

    static QXGameData? data => QXGameData.Instance;

    public bool isViewChangeTarget => bChangeTarget;

    /// <summary>
    /// Each opening reads the state afresh, so an overlay or volume changed elsewhere is shown
    /// correctly. Without game data the popup stays closed.
    /// </summary>
    public void openPage()
    {
        if (data is not { } d)
            return;
        idText.text = "idUSerData : " + d.playerData.idUserData;
        curStage.text = d.playerData.bestStage.ToString(CultureInfo.InvariantCulture);
        bChangeTarget = changeTarget?.activeSelf == true;
        bLevelInfo = levelInfo.activeSelf;
        changeTargetMark?.SetActive(bChangeTarget);
        levelInfoMark.SetActive(bLevelInfo);
        fpsBtn?.SetActive(fpsObject?.activeSelf == true);
        halloweenBtn?.SetActive(halloweenSwitch?.activeSelf == true);
        // Any volume above zero counts as on. changeBGM and changeSound later read these marks,
        // not the volumes, to decide which way to switch.
        bgmBtn.SetActive(d.GameOption.bgm_volume > 0);
        soundBtn.SetActive(d.GameOption.effect_sound_valume > 0);
        gameObject.SetActive(true);
    }

    public void closePage() => gameObject.SetActive(false);

    static void say(string message) => MsgPopup.Instance?.openPage(message, null, null);

    /// <summary>
    /// Applies one change to the player data, saves it, then has the lobby refresh its figures
    /// before the message appears. With no controller the lobby step is skipped, but the goods are
    /// still saved.
    /// </summary>
    void goods(Action<QXPlayerData> add, string message)
    {
        if (data is not { } d)
            return;
        add(d.playerData);
        d.savePlayerData();
        QXGameController.Instance?.gameV2Controller.lobbyUI.refreshData();
        say(message);
    }

    public void addHeart100() => goods(p => p.heart += 100, "하트 100개 추가 되었습니다");

    /// <summary>
    /// Gives 10000 gold, as the message says, whatever the number in the method's name.
    /// </summary>
    public void addGold100() => goods(p => p.gold += 10000, "골드 10000개 추가 되었습니다");

    public void addDia1000() => goods(p => p.dia += 1000, "다이아 1000개 추가 되었습니다");

    public void initPlayerData() => reset(false);

    public void initPlayerDataWithAllData() => reset(true);

    /// <summary>
    /// The local reset is handed to DeleteScore as its callback, so it runs when the network calls
    /// back; with no network it runs at once.
    /// </summary>
    void reset(bool allLands)
    {
        void done(string? _)
        {
            if (data is not { } d)
                return;
            d.initPlayerData(true);
            if (allLands)
            {
                // The land list is made after the reset, which would otherwise act on it, and is
                // then saved so that it is part of the stored data.
                d.create_land_list_fot_test();
                d.savePlayerData();
            }
            say("데이터가 초기화 되었습니다. \n 재실행해 주세요 ");
        }
        if (Network.Instance is { } net)
            net.DeleteScore(done);
        else
            done(null);
    }

    public void setHeart1()
    {
        if (data is not { } d)
            return;
        d.playerData.setHeartCount(1);
        d.savePlayerData();
        say("하트를 1로 설정하였습니다.");
    }

    public void changeBGM()
    {
        if (data is not { } d)
            return;
        // The mark's active state is the switch. Turning the music back on gives a fixed 0.5, so a
        // player's 0.8 comes back as 0.5 after off and on.
        var on = !bgmBtn.activeSelf;
        bgmBtn.SetActive(on);
        d.GameOption.bgm_volume = on ? 0.5f : 0;
        if (on)
            bgmPlay.Instance?.playMain(true);
        else
            bgmPlay.Instance?.pauseBGM();
        d.saveOption();
    }

    public void changeSound()
    {
        if (data is not { } d)
            return;
        var on = !soundBtn.activeSelf;
        soundBtn.SetActive(on);
        // Like the music switch, but on means full volume: an earlier 0.3 comes back as 1.
        d.GameOption.effect_sound_valume = on ? 1 : 0;
        d.saveOption();
    }

    public void viewRewardAD() => Admob.Instance?.viewRewardAD(AD_TYPE.TEST_REWARD, null, null);

    public void sendTestPush()
    {
        QV_LocalNotification.Instance?.heartNotification(60);
        say("1분후에 알람이 도착합니다");
    }

    public void callReview() => FAFirebase.Instance?.testReview();

    /// <summary>Jumps to the typed stage; a number that names no land changes nothing.</summary>
    public void changeStage()
    {
        if (data is not { } d || QXDataManager.Instance is not { } tables)
            return;
        if (!int.TryParse(curStage.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
            return;
        // The typed number counts from 1 and the table from 0. With 40 lands, 1 to 40 are looked
        // up at 0 to 39, while 0 and 41 are turned away before the lookup; a missing or empty id
        // also ends the jump.
        if (n < 1 || n > tables.getLandList().Count || tables.getLandIdBuIndex(n - 1) is not { Length: > 0 } id)
            return;
        // Moves the current land alone; bestStage, which filled the input field, is left as it
        // was.
        d.playerData.lastLandID = id;
        d.savePlayerData();
        QXGameController.Instance?.gameV2Controller.toLobby();
        say("스테이지가 " + curStage.text + "으로 변경되었습니다");
    }

    public void viewTargetInfo() => viewChangeTarget(!bChangeTarget);

    public void viewLevelInfo() => _viewLevelInfo(!bLevelInfo);

    /// <summary>
    /// Flag, overlay and mark change together. Setting one without the others would make the next
    /// toggle go the wrong way.
    /// </summary>
    public void viewChangeTarget(bool value)
    {
        bChangeTarget = value;
        changeTarget?.SetActive(value);
        changeTargetMark?.SetActive(value);
    }

    public void _viewLevelInfo(bool value)
    {
        bLevelInfo = value;
        levelInfo.SetActive(value);
        levelInfoMark.SetActive(value);
    }

    /// <summary>
    /// No flag is kept here: the object's own active state is flipped and the mark is then read
    /// from it, so the two agree.
    /// </summary>
    public void changeFPS()
    {
        if (fpsObject == null)
            return;
        fpsObject.SetActive(!fpsObject.activeSelf);
        fpsBtn?.SetActive(fpsObject.activeSelf);
    }

    /// <summary>The seasonal switch: shows or hides its object, and the mark follows.</summary>
    public void changeHalloween()
    {
        if (halloweenSwitch == null)
            return;
        halloweenSwitch.SetActive(!halloweenSwitch.activeSelf);
        halloweenBtn?.SetActive(halloweenSwitch.activeSelf);
    }
}
