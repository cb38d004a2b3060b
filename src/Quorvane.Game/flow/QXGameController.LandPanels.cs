using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The land-mode lobby's panels: the bottom row, the top bar with its buttons, and the switch that
// clears the screen for a look at the land.
public sealed partial class QXGameController
{
    public GameObject? dayEventBtn;
    public GameObject? noticeBtn;
    public GameObject? mailBtn;
    public GameObject? settingBtn;

    /// <summary>The marks on the daily-reward, notice and mail buttons; a restart hides them.</summary>
    public GameObject? dayEventMark;
    public GameObject? noteMark;
    public GameObject? mailMark;

    /// <summary>The event column at the side of the top bar: the Halloween and ranking buttons.</summary>
    public GameObject? eventBtns;
    public GameObject? halloweenBtn;
    public GameObject? mainRankingBtn;

    /// <summary>Brings the panels back while they are away.</summary>
    public GameObject? hiddenPlayBtn;

    public void lobbyUIDown(DelegateVoidFunc? callback)
    {
        if (landLobbyUI == null)
            return;
        landLobbyUI.transform.KillTweens();
        PageMotion
            .Slide(landLobbyUI, new Vector2(0, LobbyHidden), 0.5f)
            .Then(() =>
            {
                landLobbyUI.gameObject.SetActive(false);
                callback?.Invoke();
            });
    }

    public void lobbyUIUp(DelegateVoidFunc? callback)
    {
        if (landLobbyUI == null)
            return;
        landLobbyUI.transform.KillTweens();
        landLobbyUI.anchoredPosition = new Vector2(0, LobbyHidden);
        landLobbyUI.gameObject.SetActive(true);
        PageMotion.Slide(landLobbyUI, new Vector2(0, LobbyShown), 0.5f).Then(() => callback?.Invoke());
    }

    public void viewMainUP(bool value, DelegateVoidFunc? callback)
    {
        if (mainUPUI == null)
            return;
        mainUPUI.transform.KillTweens();
        if (value)
        {
            mainUPUI.gameObject.SetActive(true);
            PageMotion.Slide(mainUPUI, new Vector2(0, UpShown), 0.5f).Then(() => callback?.Invoke());
            return;
        }
        callback?.Invoke();
        PageMotion.Slide(mainUPUI, new Vector2(0, UpHidden), 0.5f).Then(() => mainUPUI.gameObject.SetActive(false));
    }

    /// <summary>The top bar's buttons; the happy-skull panel only with <paramref name="bSkulEvent"/>, settings only with <paramref name="bSettingBtn"/>.</summary>
    public void viewMainUPBtn(bool value, bool bSettingBtn, bool bSkulEvent)
    {
        foreach (var b in new[] { dayEventBtn, noticeBtn, mailBtn, eventBtns })
            b?.SetActive(value);
        happySkulTime?.gameObject.SetActive(value && bSkulEvent);
        if (bSettingBtn)
            settingBtn?.SetActive(value);
    }

    public void viewUIMainPage(bool value, bool bSetting, bool bSkulEvent, DelegateVoidFunc? callback)
    {
        if (value)
        {
            lobbyUIUp(null);
            viewMainUP(
                true,
                () =>
                {
                    viewMainUPBtn(true, bSetting, bSkulEvent);
                    viewChangeBtn();
                    callback?.Invoke();
                }
            );
            return;
        }
        hideLobbyBanners();
        foreach (var b in left_right_hidden_btn)
            b.SetActive(false);
        lobbyUIDown(null);
        viewMainUPBtn(false, true, true);
        viewMainUP(false, null);
    }

    public void switchMainScreenUI()
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        bViewMainUI = !bViewMainUI;
        viewUIMainPage(bViewMainUI, true, true, null);
        hiddenPlayBtn?.SetActive(!bViewMainUI);
        foreach (var b in left_right_hidden_btn)
            b.SetActive(true);
    }

    /// <summary>The daily-reward mark is not refreshed by the host; the reward page keeps its own state.</summary>
    public void refreshDayEventMark() { }

    /// <summary>The current land takes its record afresh from the player's.</summary>
    public void refreshCurrentData() => lands.refreshCurrentData();

    // The land mode's lobby neither zooms nor moves its score bar; both stay for the scene's callers.
    public void zoomIn(float value, float speed) { }

    public void changeScoreBarPosition() { }
}
