using Quorvane.Engine;

namespace Quorvane.Play;

// The skull's, the pirate's and the tutorial's lines that go with a land game.
public sealed partial class QXGameController
{
    /// <summary>The bonus-time skull shown beside the banner; hidden while its first line speaks.</summary>
    public GameObject? bonusTimeSkul;

    static QVTutorialScript? line(int index) => QXDataManager.Instance?.TutorialDic.getDic(index);

    /// <summary>A skull line; play and the ring stop while it shows when <paramref name="pause"/> is set.</summary>
    void saySkulLine(
        int index,
        bool pause,
        DelegateVoidFunc? after,
        bool autoClose = false,
        Func<string, string>? edit = null
    )
    {
        if (CutinSay == null || line(index) is not { } dic)
        {
            after?.Invoke();
            return;
        }
        if (edit != null)
            dic = new QVTutorialScript(dic.sayType, dic.faceType, dic.note_code, edit(dic.note));
        CutinSay.saySkul(
            dic,
            pause ? pauseForLine : null,
            () =>
            {
                if (pause)
                    resumeAfterLine();
                after?.Invoke();
            },
            autoClose
        );
    }

    /// <summary>The skull's opening line; then the goal points, and play with an arrow ready.</summary>
    public void runTutorialValue0()
    {
        Network.Instance?.tutorialLog("runTutorialValue0", null);
        saySkulLine(
            17,
            false,
            () =>
            {
                void play()
                {
                    bPlaying = true;
                    readyArrow();
                }
                if (scoreBar != null)
                    scoreBar.viewTargetPoint(play);
                else
                    play();
            }
        );
    }

    /// <summary>Before the first game is done, a won first or second star speaks; true when a line shows.</summary>
    public bool runTutorialValueGetStar()
    {
        if (landFlag(0))
            return false;
        switch (mResultStar)
        {
            case 1:
                runTutorialValuegetStar1();
                return true;
            case 2:
                runTutorialValuegetStar2();
                return true;
            default:
                return false;
        }
    }

    public void runTutorialValuegetStar1()
    {
        Network.Instance?.tutorialLog("runTutorialValuegetStar1", null);
        checkPirateSayBox();
        saySkulLine(20, true, null);
    }

    public void runTutorialValuegetStar2()
    {
        Network.Instance?.tutorialLog("runTutorialValuegetStar2", null);
        checkPirateSayBox();
        saySkulLine(
            22,
            true,
            () =>
            {
                checkComplete();
                checkBonusTime();
            }
        );
    }

    /// <summary>The land game's hook on every target hit; nothing waits on it, so the hit goes on at once.</summary>
    public void runTutorialValueAfterHit(DelegateVoidFunc? callback) => callback?.Invoke();

    public void runTutorialValueAfterGreenHit()
    {
        if (!setLandFlag(15))
            return;
        saveLand();
        saySkulLine(21, true, null);
    }

    /// <summary>The first empty-target line; true when it shows now (and the penalty is spared).</summary>
    public bool runTutorialValueEmptyTarget()
    {
        if (bBonusTime || (landFlag(8) && landFlag(0)))
            return false;
        setLandFlag(8);
        saveLand();
        checkPirateSayBox();
        var minus = ((int)(QXDataManager.Instance?.getSystemValue("base_minus_point_v5") ?? 10)).ToString();
        saySkulLine(
            26,
            true,
            () =>
            {
                checkComplete();
                checkBonusTime();
            },
            edit: n => n.Replace("[n]", minus)
        );
        return true;
    }

    /// <summary>The first skull hit is forgiven with a line; true when it shows now.</summary>
    public bool runTutorialValueFail()
    {
        if (landPlayer?.bEventHalloween == true)
            return false;
        if (landFlag(6) && landFlag(0) && (landPlayer?.last_land_index ?? 0) > 0)
            return false;
        setLandFlag(6);
        saveLand();
        checkPirateSayBox();
        bPlaying = false;
        saySkulLine(
            24,
            false,
            () =>
            {
                bPlaying = bPlayGameing;
                landTarget?.continueGame();
            }
        );
        return true;
    }

    /// <summary>The first bonus time explains itself; true when it shows now.</summary>
    public bool runTutorialValueBonusTime()
    {
        if (!setLandFlag(2))
            return false;
        saveLand();
        checkPirateSayBox();
        bonusTimeSkul?.SetActive(false);
        bPlaying = false;
        saySkulLine(
            25,
            false,
            () =>
            {
                bPlaying = bPlayGameing;
                bPause = false;
                bonusTimeSkul?.SetActive(true);
            }
        );
        return true;
    }

    /// <summary>The last seconds of a land game: the hurry-up sound and the skull's line.</summary>
    public void runSkulHerryUp()
    {
        hurryUpCount++;
        checkPirateSayBox();
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0030);
        saySkulLine(27, false, null, autoClose: true);
    }

    public void saySkulMoreInterior() => saySkulLine(32, false, null);

    public void sayCelebrateScore()
    {
        var first = setLandFlag(3);
        if (first)
            saveLand();
        sayLine(first ? 9 : 11);
    }

    public void rankingMent()
    {
        if (CutinSay != null && line(13) is { } dic)
            CutinSay.sayTutorial(dic, null);
    }

    /// <summary>The small pirate at the side with an item's line; not while the game holds its breath.</summary>
    public void sayPirate(string note, int type, int face_type)
    {
        if (!bPause)
            PirateCutin?.sayPirateMini(note, type, face_type);
    }
}
