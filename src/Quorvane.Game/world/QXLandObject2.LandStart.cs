using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The land game's starts on the land it is played on: the land's own target, holding the ring,
// is readied, started and continued from here.
public sealed partial class QXLandObject2
{
    Routine? co_start_id;

    /// <summary>The land game's pose before play: ring faces off, the land at its stage place with water.</summary>
    public void readyGameStart()
    {
        result_interior_id = "";
        targetObject.viewTargetContent2(false, false);
        targetObject.gameObject.SetActive(true);
        if (targetObject.targetContent?.skulItemEffect is { } skull)
        {
            skull.transform.KillTweens();
            skull.gameObject.SetActive(false);
        }
        QXGameController.Instance?.setWhiteColorPan();
        if (collider != null)
            collider.enabled = false;
        bGamming = true;
        transform.KillTweens();
        transform.localPosition = gamePosition;
        mainTrans.KillTweens();
        mainTrans.localScale = Vector3.One;
        setWater(true);
    }

    /// <summary>The ring shows and starts; the land's own start follows, 1.5 s later once the first tutorial is done.</summary>
    public void startGame(bool viewTarget, DelegateVoidFunc? callback)
    {
        result_interior_id = "";
        targetObject.viewTargetContent2(viewTarget, true);
        targetObject.startGame(callback == null ? null : () => callback());
        StopRoutine(co_start_id);
        co_start_id = null;
        var p = QXGameData.Instance?.playerData;
        if (p?.isTutorialValue is { Length: > 0 } v && v[0] > 0)
            co_start_id = StartRoutine(startGameCo());
        else
            _startGame();
    }

    IEnumerator<Wait> startGameCo()
    {
        yield return Wait.Seconds(1.5f);
        co_start_id = null;
        _startGame();
    }

    public void _startGame()
    {
        QXGameController.Instance?.readyTransColorPan();
        cageAnimals();
        if (cagePosition != null)
            foreach (var a in animals.Where(a => a.transform.parent == cagePosition.parent))
                a.transform.localPosition = cagePosition.localPosition;
    }

    /// <summary>Play resumes on the land after a continue: light back on, turning part settled, ring started again.</summary>
    public void gameContinue(bool viewTarget, DelegateVoidFunc? callback)
    {
        lightTurnOn(true);
        mainTrans.KillTweens();
        mainTrans.localScale = Vector3.One;
        mainTrans.localPosition = Vector3.Zero;
        targetObject.viewTargetContent2(viewTarget, true);
        targetObject.startGame(callback == null ? null : () => callback());
    }
}
