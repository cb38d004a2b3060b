/*
 * Runs one leap as a chain of tweens, while contacts with the sea drive the splashes and their
 * consequences. startMove picks a side, resets the pose and starts the rise, whose end starts the
 * dive, whose end calls stopMove and then reports back. Meanwhile index moves from the first
 * splash to the second as the whale leaves the water, so the contact handlers can tell the way out
 * from the way back in. bTitle and bLatter choose which consequences a leap has.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The whale's leap: it rises out of the sea beside the land, turns over at the top and dives back.
/// Each pass through the surface is a contact with the sea, and each shows one of two splashes;
/// the second splash is what the title waits for.
/// </summary>
public sealed class Whale : Component
{
    public required Transform body;
    public required Transform whaleMesh;
    public required GameObject[] effect;
    public GameObject? waterDrop;
    public GameObject[] whales = [];

    /// <summary>An extra piece of the whale that some leaps go without.</summary>
    public Transform? latterObject;

    public bool bTitle = true;
    public bool bLatter;
    public int index;
    public int mDir = 1;
    public bool bMove;

    static QXGameContoller2? flow => QXGameController.Instance?.gameV2Controller;

    public void initData()
    {
        bTitle = true;
        bLatter = false;
    }

    public void titleEnd() => bTitle = false;

    public void endTitle() => bTitle = false;

    /// <summary>A quiet leap strikes nothing, drops no water and raises no waves.</summary>
    public bool isLatter
    {
        set => bLatter = value;
    }

    public void hideLatterObject() => latterObject?.gameObject.SetActive(false);

    public void startMove(DelegateVoidFunc? callback)
    {
        // The side mirrors the path: with 1 the whale starts at x 1.86, tops out at 0.4 and dives
        // to -1; with -1 the signs flip.
        mDir = game.rules.Range(0, 100) <= 50 ? 1 : -1;
        index = 0;
        foreach (var e in effect)
            e.SetActive(false);
        waterDrop?.SetActive(false);
        // Starting over during a leap drops the old chain, and its callback with it.
        transform.KillTweens();
        body.KillTweens();
        transform.localPosition = new Vector3(mDir * 1.86f, -5.95f, 1);
        transform.localEulerAngles = new Vector3(0, 0, mDir * -50);
        whaleMesh.localEulerAngles = new Vector3(0, mDir * 90, 0);
        var shownModel = whales.Length <= 1 ? 0 : game.rules.Range(0, whales.Length - 1);
        for (var i = 0; i < whales.Length; i++)
            whales[i].SetActive(i == shownModel);
        body.localEulerAngles = Vector3.Zero;
        gameObject.SetActive(true);
        bMove = true;
        // This turn would last until 3.5 s, but the dive ends at 3 s (0.5 + 1 + 1.5) and stopMove
        // cuts it there.
        body.LocalRotateTo(new Vector3(-90, 0, 0), 3f).Delay(0.5f);
        transform
            .LocalMoveTo(new Vector3(mDir * 0.4f, 2, 1), 1f)
            .Delay(0.5f)
            .Ease(Ease.OutQuint)
            .Then(() =>
            {
                if (!bTitle && !bLatter)
                    flow?.waleAttack();
                transform.LocalRotateTo(new Vector3(0, 0, -20), 1.3f).Ease(Ease.InSine);
                transform
                    .LocalMoveTo(new Vector3(-mDir, -5.95f, 1), 1.5f)
                    .Ease(Ease.InSine)
                    .Then(() =>
                    {
                        // The whale is already hidden and bMove false when the callback runs, so
                        // the callback may start another leap.
                        stopMove();
                        flow?.endBattleItem();
                        callback?.Invoke();
                    });
            });
    }

    public void stopMove()
    {
        bMove = false;
        index = 0;
        for (var i = 0; i < Math.Min(2, effect.Length); i++)
            effect[i].SetActive(false);
        // Killing the chain here means that a leap stopped early reaches neither endBattleItem nor
        // its callback.
        transform.KillTweens();
        body.KillTweens();
        transform.localPosition = new Vector3(1.86f, -5.95f, 1);
        gameObject.SetActive(false);
    }

    public override void OnContactEnter(Contact contact)
    {
        // A splash already showing stays where it first appeared, even if further contacts come
        // before index moves on.
        if (index >= effect.Length || effect[index].activeSelf)
            return;
        var splash = effect[index];
        splash.transform.position = new Vector3(contact.point.X, 0, contact.point.Z - 1);
        splash.SetActive(true);
        if (index == 1)
        {
            if (!bLatter)
                waterDrop?.SetActive(true);
            if (bTitle)
                QXGameController.Instance?.startTitleRainDrop();
        }
    }

    public override void OnContactExit(Contact contact)
    {
        // With two splashes, leaving the water on the way up moves index from 0 to 1 and returns;
        // the exit during the dive finds index at the last splash and goes on below.
        if (index < effect.Length - 1)
        {
            index++;
            if (!bTitle)
                soundPlay.Instance?.effectSound(SOUND_ID.QV_0038);
            return;
        }
        if (bTitle)
        {
            // The title leap ends its own mode here, so later leaps count as game leaps until
            // initData sets the flag again.
            bTitle = false;
            return;
        }
        if (bLatter)
            return;
        if (QXGameController.Instance is not { isPause: true } && flow is { } stage)
        {
            var row = QXDataManager.Instance?.getTargetDic((int)TARGET_ITEM.ITEM_WHALE);
            // Without a table row the wave still runs, for 3 seconds, and the boss is dealt 0.
            stage.runBigWave(row?.run_time ?? 3f, false);
            stage.demegeBoss(row?.hiScore ?? 0);
        }
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0038_2);
    }
}
