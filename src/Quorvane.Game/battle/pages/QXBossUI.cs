using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The boss fight's panel: the boss's HP and the player's, each with a gauge and a low-HP
/// warning, the player's attack range, and a gauge that fills towards the boss's next attack.
/// Its parts slide in from the edges when a boss row starts and out when it ends. It follows
/// the fight itself: the boss's bar after every blow has landed (skill hits land late), and
/// every change to the player's HP, thorns too.
/// </summary>
public sealed partial class QXBossUI : Component
{
    public const float Warning = 0.3f;
    public const float GaugeTime = 0.3f;
    public const float SlideTime = 0.4f;

    public required QXBattleField battle;
    public required GameObject mainObject;
    public required RectTransform centerTrans;
    public required RectTransform leftTrans;
    public required RectTransform rightTrans;
    public required RectTransform timeTrans;
    public required Image attackTime;
    public required Text bossNameText;

    /// <summary>The boss's attack figure; the panel leaves it as the scene set it.</summary>
    public Text? bossAttackPointText;
    public required Text userAttackPointText;
    public required Text bossHPText;
    public required Text userHPText;
    public required Image bossHPGage;
    public required Image userHPGage;
    public required QXHpWarning bossHPAni;
    public required QXHpWarning userHPAni;

    public int mBossHP,
        mUserHP,
        mBossHPMax,
        mUserHPMax;
    public float attackTimeValue,
        attackTimeMax;
    QXMonster? boss;
    bool bIn;

    // Where each part rests, under its anchor (top centre, top left, top right), and where it hides.
    public static readonly Vector2 centerIn = new(0, -222),
        centerOut = new(0, 200);
    public static readonly Vector2 leftIn = new(15, -30),
        leftOut = new(-354, -30);
    public static readonly Vector2 rightIn = new(-13, -112),
        rightOut = new(356, -112);
    public static readonly Vector2 timeIn = new(112, -352),
        timeOut = new(-260, -352);

    public bool isIn => bIn;

    public override void Awake()
    {
        battle.bossUI = this;
        battle.hpChanged += userChanged;
        battle.continued += () => resetUserHP(battle.mAvatar.getHP());
        battle.myLandShown += shown =>
        {
            if (!shown)
                hide();
        };
        mainObject.SetActive(false);
    }

    RectTransform[] parts => [centerTrans, leftTrans, rightTrans, timeTrans];

    /// <summary>
    /// Resets the panel for a boss fight with its parts off screen. The row and the weapon are
    /// the fight's; the attack range is the loadout's.
    /// </summary>
    public void initData(
        QXStage2Dic? dic,
        int bossHp,
        int userHp,
        int userHpMax,
        float _attackTime,
        QVArrowDic? arrow_dic
    )
    {
        boss = battle.squad.first;
        mBossHP = mBossHPMax = bossHp;
        mUserHPMax = Math.Max(1, userHpMax);
        mUserHP = userHp;
        bossHPAni.enabled = userHPAni.enabled = false;
        foreach (var t in parts)
            TweenRunner.Of(game).Kill(t);
        resetAtackTime(_attackTime);
        lastBossClock = 0;
        centerTrans.anchoredPosition = centerOut;
        leftTrans.anchoredPosition = leftOut;
        rightTrans.anchoredPosition = rightOut;
        timeTrans.anchoredPosition = timeOut;
        userAttackPointText.text = $"{battle.loadout.minAttack} - {battle.loadout.maxAttack}";
        bossNameText.text = battle.getBossName();
        bossHPText.text = $"{mBossHP}";
        userHPText.text = $"{mUserHP}";
        TweenRunner.Of(game).Kill(attackTime);
        attackTime.fillAmount = 0;
        TweenRunner.Of(game).Kill(bossHPGage);
        bossHPGage.fillAmount = 1;
        userDemege(0);
    }

    public void enterUI()
    {
        bIn = true;
        mainObject.SetActive(true);
        slide(centerIn, leftIn, rightIn, timeIn, Ease.OutBack, null);
    }

    public void exitUI()
    {
        if (!mainObject.activeSelf)
            return;
        bIn = false;
        boss = null;
        slide(centerOut, leftOut, rightOut, timeOut, Ease.InBack, () => mainObject.SetActive(false));
    }

    void hide()
    {
        bIn = false;
        boss = null;
        foreach (var t in parts)
            TweenRunner.Of(game).Kill(t);
        mainObject.SetActive(false);
    }

    void slide(Vector2 center, Vector2 left, Vector2 right, Vector2 time, Ease ease, Action? done)
    {
        PageMotion.Slide(centerTrans, center, SlideTime).Ease(ease);
        PageMotion.Slide(leftTrans, left, SlideTime).Ease(ease);
        PageMotion.Slide(rightTrans, right, SlideTime).Ease(ease);
        PageMotion.Slide(timeTrans, time, SlideTime).Ease(ease).Then(() => done?.Invoke());
    }

    /// <summary>The player's side lowers or raises to the avatar's HP, whatever changed it.</summary>
    void userChanged(int hp, int max)
    {
        if (!bIn)
            return;
        if (hp < mUserHP)
            userDemege(mUserHP - hp);
        else if (hp > mUserHP)
            userHeal(hp - mUserHP);
    }

    public bool userDemege(int dd)
    {
        mUserHP = Math.Max(0, mUserHP - dd);
        userHPText.text = $"{mUserHP}";
        var f = mUserHP / (float)mUserHPMax;
        tweenFill(userHPGage, f);
        if (f <= Warning && !userHPAni.enabled)
            userHPAni.enabled = true;
        return mUserHP > 0;
    }

    public void userHeal(int dd)
    {
        mUserHP = Math.Min(mUserHPMax, mUserHP + dd);
        userHPText.text = $"{mUserHP}";
        var f = mUserHP / (float)mUserHPMax;
        tweenFill(userHPGage, f);
        if (f > Warning && userHPAni.enabled)
            userHPAni.enabled = false;
    }

    /// <summary>A continue raises the player's side to its new HP but never lowers it.</summary>
    public void resetUserHP(int hp)
    {
        if (mUserHP >= hp)
            return;
        mUserHP = hp;
        userDemege(0);
        userHPAni.enabled = false;
    }

    public void setBossHpFillValue(float value, int hp)
    {
        tweenFill(bossHPGage, value);
        bossHPText.text = $"{hp}";
        mBossHP = hp;
        if (value <= Warning && !bossHPAni.enabled)
            bossHPAni.enabled = true;
    }

    static void tweenFill(Image gauge, float to)
    {
        TweenRunner.Of(gauge.game).Kill(gauge);
        Tween.To(gauge.game, () => gauge.fillAmount, v => gauge.fillAmount = v, to, GaugeTime).SetTarget(gauge);
    }

    // The boss's side follows its bar once the blow has landed, so it never shows the HP before the last hit.
    public override void LateUpdate()
    {
        if (!bIn || boss == null)
            return;
        followAttackClock();
        if (boss.getHP() != mBossHP)
            setBossHpFillValue(boss.getHpFillValue(), boss.getHP());
    }
}
