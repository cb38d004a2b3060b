/*
 * Each record keeps its string keys in code fields, and the methods here look those up through
 * Text and overwrite the display fields beside them. The keys are left unchanged, so the pass can
 * be repeated after each language change. Records are edited in place, so whoever already holds
 * one sees the new text. The tables must be filled first, as rows added later stay untouched until
 * another run. Running this without a string store blanks the names, except for interiors marked
 * to keep theirs.
 */
namespace Quorvane.Play;

// Rewrites the display texts of the records in the current language.
public sealed partial class QXDataManager
{
    /// <summary>The text of a key in the current language; empty without a string store.</summary>
    string Text(string key) => game.Single<StringManager>()?.getCurrentString(key) ?? "";

    public void runTransformLangage()
    {
        // The steps share no records and may run in any order; a new table with display text needs
        // its own step here.
        runTransformLangageLand();
        runTransformLangageInterior();
        runTransformLangageAnimal();
        runTransformLangageTarget();
        runTransformLangageTargetItem();
        runTransformLangageSay();
        runTransformLangageTuto();
        runTransformLangageArrow();
        runTransformLangageMonster();
        runTransformLangageSkill();
    }

    public void runTransformLangageLand()
    {
        foreach (var land in LandList.Concat(RankLandList).Concat(HalloweenLandList))
            land.name = Text(land.name_code);
    }

    public void runTransformLangageInterior()
    {
        // A name_code of "no" is a marker, not a string key; looking it up would lose the name
        // read from the table.
        foreach (var d in InteriorDic.Values)
            if (d.name_code != QXInteriorDic.KeepName)
                d.name = Text(d.name_code);
    }

    public void runTransformLangageAnimal()
    {
        foreach (var d in AnimalDic.Values)
            d.name = Text(d.name_code);
    }

    public void runTransformLangageTarget()
    {
        foreach (var d in TargetList)
        {
            d.name = Text(d.name_code);
            d.note = Text(d.note_code);
            // One string holds all the script lines; the list is replaced, not appended to, so
            // repeated runs don't pile up lines.
            d.script = SplitList(Text(d.script_code));
        }
    }

    public void runTransformLangageTargetItem()
    {
        foreach (var d in TargetItemDic.Values)
        {
            d.name = Text(d.name_code);
            d.note = Text(d.note_code);
        }
    }

    public void runTransformLangageSay()
    {
        foreach (var d in SayDic.Values)
            d.note = SplitList(Text(d.ment_code));
    }

    public void runTransformLangageTuto()
    {
        // Only the text changes; line positions must stay, because getDic finds a line by its
        // index.
        foreach (var line in TutorialDic.notes)
            line.note = Text(line.note_code);
    }

    public void runTransformLangageArrow()
    {
        foreach (var d in ArrowDic.Values)
            d.name = Text(d.name_code);
    }

    public void runTransformLangageMonster()
    {
        foreach (var d in MonsterDic.Values)
        {
            QVUtitly.LOG($"runTransformLangageMonster() 1 name={d.name},code={d.name_code}");
            d.name = Text(d.name_code);
            QVUtitly.LOG($"runTransformLangageMonster() 2 name={d.name},code={d.name_code}");
        }
    }

    public void runTransformLangageSkill()
    {
        foreach (var d in SkillDic.Values)
        {
            d.name = Text(d.name_code);
            d.note = Text(d.note_code);
        }
    }
}
