/*
 * Looks up and extends the player's interiors, weapons, arrows, skills, animals and monsters. A
 * collection may be null: lookups then find nothing, and the adding methods create it on first
 * use. Adding an id already held leaves the existing entry as it is, while skillUp() raises its
 * level instead. Changes stay in memory until the record's owner saves it, for example through
 * QXGameData.savePlayerData().
 */
namespace Quorvane.Play;

public sealed partial class QXPlayerData
{
    // Interiors

    public bool isThereInterior(string id) => getInteriorData(id) != null;

    public QXInteriorData? getInteriorData(string id) => interior_list?.Find(i => i.idInteriorDic == id);

    public void addInterior(string id)
    {
        interior_list ??= new();
        if (!isThereInterior(id))
            interior_list.Add(new QXInteriorData(id));
    }

    /// <summary>True only the first time an owned interior is asked about while new.</summary>
    public bool isNewInteriorData(string id)
    {
        var interior = getInteriorData(id);
        if (interior is not { isNew: 1 })
            return false;
        interior.isNew = 0;
        return true;
    }

    /// <summary>
    /// Goes through the whole list instead of stopping at the first match, so no interior is left
    /// in the slot.
    /// </summary>
    public void clearInteriorPos(int pos)
    {
        foreach (var interior in interior_list ?? [])
            if (interior.pos_number == pos)
                interior.pos_number = -1;
    }

    /// <summary>Places an owned, unplaced interior in a slot, freeing the slot first.</summary>
    public void setInteriorPos(int pos, string id)
    {
        var interior = getInteriorData(id);
        // This check comes before the slot is cleared, so a refused call changes nothing. With A
        // in slot 2 and B unplaced, placing B in 2 sets A to -1 and B to 2; if B already stood in
        // slot 5, both would stay put.
        if (interior is not { pos_number: -1 })
            return;
        clearInteriorPos(pos);
        interior.pos_number = pos;
    }

    // Weapons and arrows

    public bool isThereWeapon(string id) => getWeaponData(id) != null;

    public QXWeaponData? getWeaponData(string id) =>
        weapon_list != null && weapon_list.TryGetValue(id, out var w) ? w : null;

    public void addWeapon(string id)
    {
        weapon_list ??= new();
        if (!weapon_list.ContainsKey(id))
            weapon_list[id] = new QXWeaponData { idArrowDic = id, level = 1 };
    }

    /// <summary>
    /// An unowned weapon is ignored rather than added, and no upper limit is applied to the level.
    /// </summary>
    public void levelUpWeapon(string id)
    {
        var weapon = getWeaponData(id);
        if (weapon != null)
            weapon.level++;
    }

    public bool isThereArrow(string id) => myArrows?.Contains(id) ?? false;

    public void addArrow(string id)
    {
        myArrows ??= new();
        if (!myArrows.Contains(id))
            myArrows.Add(id);
    }

    // Skills

    public QXSkillData? getSkillData(string id) => SkillData != null && SkillData.TryGetValue(id, out var s) ? s : null;

    /// <summary>
    /// Level 0 means the skill is not held, since skillUp() starts a new one at 1.
    /// </summary>
    public int getSkillLevel(string id) => getSkillData(id)?.level ?? 0;

    /// <summary>
    /// The kind is stored only when the skill is first gained; later calls raise the level and
    /// ignore the item passed in. Two calls for a new id give level 2, grade 0 and the first call's
    /// kind.
    /// </summary>
    public void skillUp(string id, SKILL_ITEM item)
    {
        SkillData ??= new();
        var skill = getSkillData(id);
        if (skill != null)
            skill.level++;
        else
            SkillData[id] = new QXSkillData
            {
                idSkillDic = id,
                item = item,
                level = 1,
                grade = 0,
            };
    }

    /// <summary>The same, with the kind as the skill row's picture number.</summary>
    public void skillUp(string id, int kind) => skillUp(id, (SKILL_ITEM)kind);

    /// <summary>
    /// Resets grades only; the skills and their levels remain.
    /// </summary>
    public void skillGradeInit()
    {
        foreach (var skill in SkillData?.Values ?? Enumerable.Empty<QXSkillData>())
            skill.grade = 0;
    }

    // Animals and monsters: only the first record of each is kept.

    public bool isThereAnimal(string id) => getAnimalData(id) != null;

    public QXAnimalData? getAnimalData(string id) =>
        animal_list != null && animal_list.TryGetValue(id, out var a) ? a : null;

    public void addAnimal(string idAnimalDic, string idLandDic)
    {
        animal_list ??= new();
        animal_list.TryAdd(idAnimalDic, new QXAnimalData { idAnimalDic = idAnimalDic, idLandDic = idLandDic });
    }

    public bool isThereMonster(string id) => getMonsterData(id) != null;

    public QXMonstaerData? getMonsterData(string id) =>
        monster_list != null && monster_list.TryGetValue(id, out var m) ? m : null;

    /// <summary>
    /// TryAdd keeps the earlier entry: a monster first beaten at stage 3 and again at stage 7 still
    /// reads 3.
    /// </summary>
    public void addMonster(string idMonsterDic, string idLandDic, int stage)
    {
        monster_list ??= new();
        monster_list.TryAdd(
            idMonsterDic,
            new QXMonstaerData
            {
                idMonsterDic = idMonsterDic,
                idLandDic = idLandDic,
                stage = stage,
            }
        );
    }
}
