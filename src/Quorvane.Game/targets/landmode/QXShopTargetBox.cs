/*
 * Holds one ring target and plays the timed effects around it. Most calls pass straight on to
 * tagerObject, while the box itself owns its placement, its break pieces and the explosion
 * objects. A hit shows an effect through showFor, which starts hideAfter to switch it off again.
 * The flash field remembers that pending switch-off for fireExplosion, so a new hit or a new setup
 * can cancel it.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The holder of one lucky-land target on its ring, with the flashes of a hit.</summary>
public sealed class QXShopTargetBox : Component
{
    public const float FlashTime = 3f;
    public const float PoisonTime = 2.5f;

    public required Transform body;
    public required QXShopTarget tagerObject;
    public GameObject? fireExplosion;
    public GameObject? NukeExplosion;
    public Transform? pointPosition;
    public GameObject? posionEffect;

    /// <summary>Break pieces; the lucky ring only resets them.</summary>
    public GameObject? destory4Box;
    public List<QXDestoryEffect> destory4 = new();
    public QXShopTargetContent? mParent;

    /// <summary>A level row kept for callers; the ring's turn reads its own.</summary>
    public QXLevelDic? mDic;
    Routine? flash;

    public QXShopTargetContent? Parent => mParent;

    public QXLevelDic? Dic => mDic;

    /// <summary>
    /// Only the child body moves out along local Z; the box's own transform stays at the ring's
    /// centre, so turning the box about Y swings the target round the ring.
    /// </summary>
    public void setDistance(float dis) => body.localPosition = new Vector3(0, 0, dis);

    /// <summary>Explosions off and the target set up as <paramref name="type"/>, with no flip.</summary>
    public void initData(SHOP_TARGET_TYPE type)
    {
        hideExplosions();
        tagerObject.mParent = this;
        tagerObject.initTarget(type, false);
        tagerObject.gameObject.SetActive(true);
        gameObject.SetActive(true);
    }

    public void initTarget(SHOP_TARGET_TYPE type, bool bAni)
    {
        hideExplosions();
        tagerObject.mParent = this;
        tagerObject.initTarget(type, bAni);
    }

    /// <summary>The target shown, the break pieces reset and the box shown.</summary>
    public void setInitData()
    {
        tagerObject.gameObject.SetActive(true);
        initDestory();
        gameObject.SetActive(true);
    }

    public void setData() => setInitData();

    public void initDestory()
    {
        foreach (var piece in destory4)
            piece.initData(false);
        destory4Box?.SetActive(false);
    }

    /// <summary>
    /// The pending switch-off is stopped before the objects are hidden; left running, it could cut
    /// short a flash started after this setup.
    /// </summary>
    void hideExplosions()
    {
        StopRoutine(flash);
        flash = null;
        fireExplosion?.SetActive(false);
        NukeExplosion?.SetActive(false);
    }

    public void turnTarget(float delay) => tagerObject.turnTarget(delay);

    public void changeTarget(float delay) => tagerObject.changeTarget(delay);

    public void changeLevel(QXLevelDic dic) => mDic = dic;

    public void clearArrow() => tagerObject.clearArrow();

    public bool isHit() => tagerObject.isHit();

    public int getHighScore() => tagerObject.iHighScore;

    /// <summary>
    /// Falls back to the box's own position when no pointPosition is set.
    /// </summary>
    public Vector3 getPointPosition() => pointPosition?.position ?? transform.position;

    public void viewHitEffect() => showFor(fireExplosion, FlashTime);

    public void viewFialHitEffect() => showFor(fireExplosion, FlashTime);

    public void viewPosionEffect() => showFor(posionEffect, PoisonTime);

    /// <summary>
    /// Does nothing for a missing effect. For fireExplosion the earlier timer is stopped first:
    /// with hits at 0 and 2 seconds, the old timer would otherwise hide the second flash at 3
    /// seconds instead of 5.
    /// </summary>
    void showFor(GameObject? effect, float seconds)
    {
        if (effect == null)
            return;
        if (effect == fireExplosion)
            StopRoutine(flash);
        // Switching off and on again makes an effect that is still showing begin anew.
        effect.SetActive(false);
        effect.SetActive(true);
        var r = StartRoutine(hideAfter(effect, seconds));
        if (effect == fireExplosion)
            flash = r;
    }

    static IEnumerator<Wait> hideAfter(GameObject effect, float seconds)
    {
        yield return Wait.Seconds(seconds);
        effect.SetActive(false);
    }
}
