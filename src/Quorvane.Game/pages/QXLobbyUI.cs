/*
 * Copies the player's record into the lobby's texts and bars by two paths. refreshData writes
 * level, gold, diamonds, experience and stage only when called, so code that changes those must
 * call it again. Update drives viewEnegyTime, which follows the hearts every frame and the refill
 * countdown about once a second, and saves the record when checkHeartCharge returns true.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The lobby's counters: level and experience, gold, diamonds, hearts with their refill countdown, the stage.</summary>
public sealed class QXLobbyUI : Component
{
    public required Text goldText;
    public required Text diaText;
    public required Text bestStageText;
    public required Text levelText;
    public required Image expBar;
    public required Text enegyText;
    public required Image enegyBar;
    public required Text useEnetyText;
    public required GameObject chageTimeBox;
    public required Text chageTimeText;
    public float checkTime;

    static string text(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    public void refreshData()
    {
        var p = QXGameData.Instance?.playerData;
        var tables = QXDataManager.Instance;
        if (p == null)
            return;
        levelText.text = p.level.ToString();
        goldText.text = p.gold.ToString();
        diaText.text = p.dia.ToString();
        // An exp of 30 out of 120 fills 0.25; a nextExp of 0 shows an empty bar instead of
        // dividing by zero.
        expBar.fillAmount = p.nextExp > 0 ? Math.Clamp(p.exp / (float)p.nextExp, 0, 1) : 0;
        bestStageText.text = text("STRWR0107") + " " + (1 + (tables?.getIndexLandDic(p.lastLandID) ?? 0));
        useEnetyText.text = "-" + (int)(tables?.getSystemValue("base_use_heart") ?? 0);
    }

    public override void Update() => viewEnegyTime(game.time.deltaTime);

    (int heart, int max)? shownHeart;

    public void viewEnegyTime(float deltaTime)
    {
        var data = QXGameData.Instance;
        if (data?.playerData is not { } p)
            return;
        // Spelled out only when it changes: this runs every frame.
        if (shownHeart != (p.heart, p.heartMax))
        {
            // Null until the first pass, so the text is written at least once.
            shownHeart = (p.heart, p.heartMax);
            enegyText.text = p.heart + "/" + p.heartMax;
        }
        enegyBar.fillAmount = p.heartMax > 0 ? Math.Clamp(p.heart / (float)p.heartMax, 0, 1) : 0;
        if (p.heart >= p.heartMax)
        {
            if (chageTimeBox.activeSelf)
            {
                chageTimeText.text = "";
                chageTimeBox.SetActive(false);
            }
            return;
        }
        checkTime += deltaTime;
        if (checkTime < 1)
            return;
        // Restarting from zero cannot make the countdown drift, because remaining is worked out
        // afresh from the clock.
        checkTime = 0;
        var remaining = p.endHeartTime - QVUtitly.getTimeStamp();
        if (remaining < 0)
        {
            chageTimeText.text = "";
            chageTimeBox.SetActive(false);
        }
        else
        {
            chageTimeText.text = countdown(remaining);
            chageTimeBox.SetActive(true);
        }
        // At exactly 0 the box still reads 00:00 while the charge is tried.
        if (remaining <= 0 && p.checkHeartCharge())
            data.savePlayerData();
    }

    /// <summary>
    /// 125 gives 02:05; minutes are not folded into hours, so 3725 gives 62:05.
    /// </summary>
    public static string countdown(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
