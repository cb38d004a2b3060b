/*
 * Takes the player through the pages after a cleared land as a chain of one-way steps. openPage
 * resets the state and shows the animal; viewWeaponPage, reached by timer or button, draws a
 * weapon and either shows it or goes straight to viewLastPage; closePage then hides the root and
 * calls onDone. The scale animations overlap with button presses and timers, so the boolean flags,
 * not the visible page, decide whether a step may still run. A new weapon is saved when its page
 * opens, and equipping it is a second, separate save.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The land-clear result, forward only: the freed animal (3 s, or its next button), the weapon
/// won when it is new, then the summary whose close leaves for the lobby. Each step is taken
/// once, whichever of the timer and the buttons comes first.
/// </summary>
public sealed class QXStageResult : Component
{
    /// <summary>
    /// Counted from the end of the page's scale-in, not from openPage.
    /// </summary>
    public const float AnimalSeconds = 3f;

    public required QXBattleField battle;
    public required GameObject mainObject;

    public required GameObject animalPage;
    public required Image animalImage;
    public required Text animalNameText;
    public required Button animalNextBtn;

    public required GameObject weaponPage;
    public required Transform weaponMainView;
    public required Image weaponImage;
    public required Text nameText;
    public required Text weaponAttackText;
    public required Text weaponHpText;
    public required Button equipBtn;
    public required GameObject noEquipBtn;
    public required Text equipLevelText;
    public required Button weaponCloseBtn;

    public required GameObject lastPage;
    public required Text stageText;
    public required Text goldText;
    public required Text expText;
    public required Button closeBtn;

    /// <summary>Pictures of an animal and of a weapon by their ids; set by the scene.</summary>
    public Func<string, Sprite?>? animalPicture;
    public Func<string, Sprite?>? weaponPicture;

    /// <summary>Leaves for the lobby; set by the flow.</summary>
    public Action? onDone;

    /// <summary>The summary is coming up: the land takes its result pose behind it.</summary>
    public event Action? lastPageShown;

    /// <summary>The stage's HUD, put away while the result shows.</summary>
    public GameObject? hud;

    /// <summary>
    /// Set once the weapon step is entered, even when nothing is won; wonWeapon tells whether there
    /// was a weapon.
    /// </summary>
    public bool bWeaponGet;
    public bool bStepLast;
    public QVArrowDic? wonWeapon;
    string? animalId;
    int gold;
    Routine? animal_co;
    bool bClosing;
    /// <summary>
    /// Shared by the equip and close buttons, so a second press during the scale-out cannot start
    /// the closing again.
    /// </summary>
    bool bWeaponClosing;

    public bool isOpen => mainObject.activeSelf;

    public override void Awake()
    {
        animalNextBtn.onClick.AddListener(viewWeaponPage);
        equipBtn.onClick.AddListener(equipWeapon);
        weaponCloseBtn.onClick.AddListener(closeWeaponPage);
        closeBtn.onClick.AddListener(closePage);
        battle.myLandShown += shown =>
        {
            // Hiding the land takes the result down too, except once closePage has begun: that
            // hides the root itself when its scale-out ends.
            if (!shown && !bClosing)
                mainObject.SetActive(false);
        };
        mainObject.SetActive(false);
    }

    /// <summary>Starts at the animal page with the animal freed on this land and the gold credited.</summary>
    public void openPage(string? animal, int creditedGold)
    {
        animalId = animal;
        gold = creditedGold;
        // Without this reset a second opening would stick at the animal page, since viewWeaponPage
        // returns when bWeaponGet is set.
        bWeaponGet = bStepLast = bClosing = bWeaponClosing = false;
        wonWeapon = null;
        closeBtn.gameObject.SetActive(false);
        weaponPage.SetActive(false);
        lastPage.SetActive(false);
        mainObject.SetActive(true);
        hud?.SetActive(false);

        // The name falls back from the localized string to the row's own name, then to empty; a
        // null animal still gets its page, with no name or picture.
        var row = animal == null ? null : QXDataManager.Instance?.getAnimalDic(animal);
        var shown = row == null ? null : StringManager.Instance?.getCurrentString(row.name_code);
        animalNameText.text = string.IsNullOrEmpty(shown) ? row?.name ?? "" : shown;
        animalImage.sprite = animal == null ? null : animalPicture?.Invoke(animal);
        animalImage.gameObject.SetActive(animalImage.sprite != null);
        animalPage.SetActive(true);
        var page = animalPage.transform;
        page.KillTweens();
        page.localScale = Vector3.Zero;
        // If Next is pressed during the scale-in there is no timer to stop yet; one started
        // afterwards finds bWeaponGet set and does nothing.
        PageMotion.ScaleIn(page).Then(() => animal_co = StartRoutine(animalTimer()));
    }

    IEnumerator<Wait> animalTimer()
    {
        yield return Wait.Seconds(AnimalSeconds);
        viewWeaponPage();
    }

    public void viewWeaponPage()
    {
        // The isOpen test keeps a timer that runs out after the root was hidden from awarding a
        // weapon.
        if (bWeaponGet || !isOpen)
            return;
        bWeaponGet = true;
        soundPlay.Instance?.clickSound();
        if (animal_co != null)
            StopRoutine(animal_co);
        animalPage.SetActive(false);
        var data = QXGameData.Instance;
        var weapon = QXDataManager.Instance?.getIDRandomByStage(battle.stage_number);
        // One draw only: a weapon already owned is not drawn again, and the summary follows
        // directly.
        if (weapon == null || data == null || data.playerData.isThereWeapon(weapon.idArrowDic))
        {
            viewLastPage();
            return;
        }
        wonWeapon = weapon;
        var p = data.playerData;
        var name = StringManager.Instance?.getCurrentString(weapon.name_code) is { Length: > 0 } n ? n : weapon.name;
        nameText.text = name;
        var first = weapon.getValue(1);
        weaponHpText.text = $"{first?.hp ?? 0}";
        weaponAttackText.text = $"{first?.min_attack ?? 0}-{first?.max_attack ?? 0}";
        // Equal levels suffice: for a level 10 weapon, a level 10 player gets the equip button and
        // a level 9 player the noEquipBtn object.
        var tooLow = p.level < weapon.user_level;
        equipLevelText.text = $"Lv.{weapon.user_level}";
        equipBtn.gameObject.SetActive(!tooLow);
        noEquipBtn.SetActive(tooLow);
        weaponImage.sprite = weaponPicture?.Invoke(weapon.idArrowDic);
        weaponPage.SetActive(true);
        weaponMainView.KillTweens();
        weaponMainView.localScale = Vector3.Zero;
        PageMotion.ScaleIn(weaponMainView);
        // Owned at once and saved, so that leaving now cannot lose it.
        p.addWeapon(weapon.idArrowDic);
        data.savePlayerData();
        Network.Instance?.WeaponLog(weapon.idArrowDic, 1, 0, name, null);
    }

    public void equipWeapon()
    {
        var data = QXGameData.Instance;
        if (wonWeapon == null || data == null || bWeaponClosing)
            return;
        var p = data.playerData;
        // Checked again here, apart from the button's visibility; a refusal leaves the page open,
        // so the player can still close it.
        if (p.level < wonWeapon.user_level)
        {
            MsgPopup.Instance?.openPage(
                BattleText.get(BattleText.NeedLevel).Replace("[n]", $"{wonWeapon.user_level}"),
                null,
                null
            );
            return;
        }
        p.idArrowDic = wonWeapon.idArrowDic;
        data.savePlayerData();
        Network.Instance?.WeaponLog(wonWeapon.idArrowDic, 1, 2, nameText.text, null);
        closeWeapon();
    }

    public void closeWeaponPage()
    {
        if (bWeaponClosing)
            return;
        closeWeapon();
    }

    /// <summary>
    /// Callers must test bWeaponClosing first, as nothing here does; viewLastPage hides the page
    /// once the scale-out ends.
    /// </summary>
    void closeWeapon()
    {
        bWeaponClosing = true;
        soundPlay.Instance?.clickSound();
        PageMotion.ScaleOut(weaponMainView).Then(viewLastPage);
    }

    public void viewLastPage()
    {
        // Also stops the summary if the root was hidden while the weapon page was scaling out.
        if (bStepLast || !isOpen)
            return;
        bStepLast = true;
        animalPage.SetActive(false);
        weaponPage.SetActive(false);
        stageText.text = $"{BattleText.get(BattleText.Stage)} {battle.stage_number}";
        // Only displayed: the amount was passed to openPage and is not added to the player here.
        goldText.text = $"{gold}";
        expText.text = $"{battle.inGameExp}";
        var page = lastPage.transform;
        page.KillTweens();
        page.localScale = Vector3.Zero;
        lastPage.SetActive(true);
        lastPageShown?.Invoke();
        PageMotion
            .ScaleIn(page)
            .Then(() =>
            {
                // Offered only after the scale-in, so closePage's scale-out does not compete with
                // it on the same transform.
                closeBtn.gameObject.SetActive(true);
                Network.Instance?.GoodsLog(1, gold, "gold", "game_result", null);
            });
    }

    public void closePage()
    {
        if (!bStepLast || bClosing)
            return;
        // Set before the animation, because both a repeated press and the myLandShown handler
        // check it meanwhile.
        bClosing = true;
        soundPlay.Instance?.clickSound();
        PageMotion
            .ScaleOut(lastPage.transform)
            .Then(() =>
            {
                mainObject.SetActive(false);
                onDone?.Invoke();
            });
    }
}
