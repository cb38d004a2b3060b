/*
 * Turns each row of "stage2_dic" into a QXStage2Dic and files it under its stage number in
 * Stage2List. Plain cells go straight into fields, while composite cells pass through static
 * parsers that split the text at nested separators. Those parsers share a PartParser with their
 * caller, which checks ok afterwards to learn whether the cell was malformed. A bad number does
 * not drop the row: it becomes 0, the column is passed to Fault and the step is still stored.
 */
namespace Quorvane.Play;

// Reader of the monster-mode steps and their composite cells.
public sealed partial class QXDataManager
{
    /// <summary>
    /// Marks a cell as left out on purpose. The comparison is exact, so "None" would be parsed as
    /// data.
    /// </summary>
    public const string None = "none";

    public void readStage2DicCSV()
    {
        const string file = "stage2_dic";
        foreach (var r in Rows(file))
        {
            var dic = new QXStage2Dic
            {
                stage = r.Int("stage"),
                level = r.Int("step"),
                level_number = r.Int("level_number"),
                arrow_count = r.Int("arrow_count"),
                type = r.Int("type"),
                rotate_dir = r.Int("rotate_dir"),
                hit_dir = r.Int("hit_dir"),
                min_rotate_time = r.Float("min_rotate_time"),
                max_rotate_time = r.Float("max_rotate_time"),
                min_slowdown_time = r.Float("min_slowdown_time"),
                max_slowdown_time = r.Float("max_slowdown_time"),
                preview_alphabat = r.Int("preview_alphabat"),
                same_alphabet = r.Int("same_alphabet"),
                gold_1 = r.Int("gold_1"),
                gold_2 = r.Int("gold_2"),
                gold_3 = r.Int("gold_3"),
                exp = r.Int("exp"),
                alphabets = SplitList(r.Text("alphabets")),
            };
            // Column names count from 1 and the array from 0, so slot 0 reads monster1_codes and
            // monster1_info.
            for (int slot = 0; slot < 3; slot++)
            {
                var codesCol = $"monster{slot + 1}_codes";
                var infoCol = $"monster{slot + 1}_info";
                var p = new PartParser();
                dic.monsterInfo[slot] = setStageInfo(r.Text(codesCol), r.Text(infoCol), p);
                // Codes are only split and cannot fail, so a fault belongs to the info column.
                if (!p.ok)
                    r.Fault(infoCol);
            }
            Composite(r, "gold_field", (text, p) => dic.goldInfo = ReadGold(text, p));
            Composite(r, "battle_item", (text, p) => dic.itemField = ReadFieldItems(text, p));
            Composite(r, "jewel_limit", (text, p) => dic.jewel_limit = ReadJewelLimit(text, p));
            // "/" alone means no obstacle: every part is empty.
            Composite(
                r,
                "obstacle_group",
                (text, p) => dic.obstacle_group = text.Split('/').Where(s => s.Length > 0).Select(p.Int).ToList()
            );
            // Steps of one stage share a list in table order; the step number does not influence
            // the position.
            if (!Stage2List.TryGetValue(dic.stage, out var list))
                Stage2List[dic.stage] = list = new();
            list.Add(dic);
        }
    }

    /// <summary>
    /// Gives each non-empty cell its own parser, so a fault is tied to that column alone. The read
    /// callback assigns the field itself, and does so for a malformed cell too.
    /// </summary>
    void Composite(TableRow r, string col, Action<string, PartParser> read)
    {
        var text = r.Text(col);
        if (text.Length == 0)
            return; // already reported; the field keeps its default
        var p = new PartParser();
        read(text, p);
        if (!p.ok)
            r.Fault(col);
    }

    /// <summary>
    /// One monster slot from "MOS0101/MOS0102" and "hp:10-20@time:2-3@att:type=1?att=2-4@jewel:1";
    /// null when either cell is "none".
    /// </summary>
    public static QXStageMonsterInfo? setStageInfo(string _codes, string str, PartParser? parser = null)
    {
        if (_codes == None || str == None)
            return null;
        // When no parser is passed in, a caller cannot learn of malformed parts, because this
        // local one is dropped on return.
        var p = parser ?? new PartParser();
        var info = new QXStageMonsterInfo { code = _codes.Split('/').ToList() };
        // Returns early with the codes and default numbers, since splitting "" would give one
        // empty part that counts as malformed.
        if (str.Length == 0)
            return info;
        foreach (var part in str.Split('@'))
        {
            // Pair cuts at the first ":" only, so "att:type=1?att=2-4" leaves "type=1?att=2-4"
            // whole for ReadAttack.
            var (key, value) = p.Pair(part, ':');
            switch (key.ToLowerInvariant())
            {
                case "hp":
                    (info.min_hp, info.max_hp) = p.IntRange(value);
                    break;
                case "time":
                    (info.min_attack_time, info.max_attack_time) = p.FloatRange(value);
                    break;
                case "att":
                    // "/" separates attacks: "type=1?att=2-4/type=2?count=1-3" gives two, the
                    // first with attack 2 to 4, the second with count 1 to 3. ToList also makes
                    // the parsing happen now, before the caller checks ok; a lazy sequence would
                    // record its faults too late.
                    info.attack_types = value.Split('/').Select(a => ReadAttack(a, p)).ToList();
                    break;
                case "jewel":
                    info.jewelCount = p.Int(value);
                    break;
            }
        }
        return info;
    }

    static QXMonsterAttackInfo ReadAttack(string text, PartParser p)
    {
        var attack = new QXMonsterAttackInfo();
        foreach (var pair in text.Split('?'))
        {
            var (name, value) = p.Pair(pair, '=');
            switch (name) // names are exact here, unlike the keys around them
            {
                case "type":
                    attack.attack_type = p.Int(value);
                    break;
                case "att":
                    (attack.min_attack, attack.max_attack) = p.IntRange(value);
                    break;
                case "count":
                    (attack.min_count, attack.max_count) = p.IntRange(value);
                    break;
            }
        }
        return attack;
    }

    /// <summary>
    /// "time=2-4@value=1-5@coin=3" gives enter times 2 to 4, values 1 to 5 and a count of 3 to 3.
    /// Unlike its neighbours this cell has no "none" form: the word lacks "=", so it counts as
    /// malformed and leaves the default gold.
    /// </summary>
    static QXStageGold ReadGold(string text, PartParser p)
    {
        var gold = new QXStageGold();
        foreach (var part in text.Split('@'))
        {
            var (key, value) = p.Pair(part, '=');
            switch (key.ToLowerInvariant())
            {
                case "time":
                    (gold.min_enter_time, gold.max_enter_time) = p.FloatRange(value);
                    break;
                case "value":
                    (gold.min_value, gold.max_value) = p.IntRange(value);
                    break;
                case "coin":
                    (gold.min_enter_count, gold.max_enter_count) = p.IntRange(value);
                    break;
            }
        }
        return gold;
    }

    static QXFieldItemDic? ReadFieldItems(string text, PartParser p)
    {
        if (text == None)
            return null;
        var items = new QXFieldItemDic();
        foreach (var part in text.Split('@'))
        {
            var (key, value) = p.Pair(part, '=');
            switch (key.ToLowerInvariant())
            {
                case "time":
                    (items.min_enter_time, items.max_enter_time) = p.FloatRange(value);
                    break;
                case "maxcount":
                    items.maxCount = p.Int(value);
                    break;
                case "items":
                    // Here "-" separates list entries and is no range: "1-4-7" gives the three
                    // numbers 1, 4 and 7.
                    items.item = value.Split('-').Select(p.Int).ToList();
                    break;
            }
        }
        return items;
    }

    static List<int> ReadJewelLimit(string text, PartParser p)
    {
        if (text == None)
            return new();
        // The leading 0 makes the first number sit at index 1, so "3-5" gives 0, 3, 5. A "none"
        // cell gives an empty list without that 0, so check the count before indexing.
        var list = new List<int> { 0 };
        list.AddRange(text.Split('-').Select(p.Int));
        return list;
    }
}
