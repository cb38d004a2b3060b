using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Three cards offered when the jewel gauge fills; the first pick (or the close button) ends it.</summary>
public sealed class QXAbilityPop : Component
{
    public static readonly SKILL_ITEM[] offers = [SKILL_ITEM.SPEED_UP, SKILL_ITEM.PORTION, SKILL_ITEM.ATTACK_UP];

    public required QXBattleField battle;
    public required GameObject mainObject;
    public required Button[] cards;
    public required Button closeButton;

    bool bPicked;

    public bool isOpen => mainObject.activeSelf;

    public override void Awake()
    {
        battle.jewelGaugeFull += openPage;
        for (var i = 0; i < cards.Length; i++)
        {
            var pick = offers[i % offers.Length];
            cards[i].onClick.AddListener(() => choose(pick));
        }
        closeButton.onClick.AddListener(() => choose(SKILL_ITEM.NONE));
        battle.myLandShown += shown =>
        {
            if (!shown)
                mainObject.SetActive(false);
        };
        mainObject.SetActive(false);
    }

    public void openPage()
    {
        bPicked = false;
        mainObject.SetActive(true);
        mainObject.transform.localScale = new Vector3(0.6f);
        mainObject.transform.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
    }

    void choose(SKILL_ITEM pick)
    {
        if (bPicked)
            return;
        bPicked = true;
        mainObject.SetActive(false);
        battle.closeAbility(pick);
    }
}
