using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One ball of water: it arcs onto the target, bursts flat over the land at 1.4 s, hiding the
/// land's floating part behind the splash for a moment, and is put away 2 s later.
/// </summary>
public sealed class QXWaterBall : Component
{
    public const float SplashAt = 1.4f;

    public required Transform shooters;

    public void shootWater(Vector3 pos, Vector3 target, DelegateVoidFunc? callback)
    {
        StopAllRoutines();
        shooters.KillTweens();
        shooters.position = pos;
        shooters.localScale = Vector3.One;
        shooters.gameObject.SetActive(true);
        gameObject.SetActive(true);
        shooters.JumpTo(target, 1, 1, 2);
        StartRoutine(landing(callback));
    }

    IEnumerator<Wait> landing(DelegateVoidFunc? callback)
    {
        yield return Wait.Seconds(SplashAt);
        var land = QXGameController.Instance?.getCurrentLand();
        land?.viewLandBody(false);
        sayLine();
        shooters.KillTweens();
        shooters
            .ScaleTo(new Vector3(7, 1, 7), 0.2f)
            .Delay(0.01f)
            .Then(() =>
            {
                shooters.gameObject.SetActive(false);
                land?.viewLandBody(true);
            });
        callback?.Invoke();
        yield return Wait.Seconds(2f);
        gameObject.SetActive(false);
    }

    /// <summary>Once the player is past the first tutorial step, the pirate comments on the soaking, except in bonus time.</summary>
    static void sayLine()
    {
        var row = QXDataManager.Instance?.getTargetDic((int)TARGET_ITEM.ITEM_WATER);
        var host = QXGameController.Instance;
        var tutorial = QXGameData.Instance?.playerData.isTutorialValue;
        if (row == null || host == null || row.script.Count == 0 || tutorial is not { Length: > 0 } || tutorial[0] < 1)
            return;
        // The host keeps no bonus-time flag of its own; bonus time is when its banner is up.
        if (host.bonusTime is { } bonus && bonus.gameObject.activeInHierarchy)
            return;
        var line = row.script[Rand.Cosmetic.Range(0, row.script.Count)];
        host.PirateCutin?.sayPirateMini(line, row.bad_flag, row.face_type);
    }
}
