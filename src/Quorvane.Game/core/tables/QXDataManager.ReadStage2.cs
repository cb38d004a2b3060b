namespace Quorvane.Play;

// Reader of the monster-mode steps and their composite cells.
public sealed partial class QXDataManager
{
    public const string None = "none";

    public void readStage2DicCSV()
    {
        const string file = "stage2_dic";
        foreach (var (_, row, line) in Rows(file))
        {
            var dic = new QXStage2Dic
            {
                stage = objectToInt(row, "stage", line, file),
                level = objectToInt(row, "step", line, file),
                level_number = objectToInt(row, "level_number", line, file),
                arrow_count = objectToInt(row, "arrow_count", line, file),
                type = objectToInt(row, "type", line, file),
                rotate_dir = objectToInt(row, "rotate_dir", line, file),
                hit_dir = objectToInt(row, "hit_dir", line, file),
                min_rotate_time = objectToFloat(row, "min_rotate_time", line, file),
                max_rotate_time = objectToFloat(row, "max_rotate_time", line, file),
                min_slowdown_time = objectToFloat(row, "min_slowdown_time", line, file),
                max_slowdown_time = objectToFloat(row, "max_slowdown_time", line, file),
                preview_alphabat = objectToInt(row, "preview_alphabat", line, file),
                same_alphabet = objectToInt(row, "same_alphabet", line, file),
                gold_1 = objectToInt(row, "gold_1", line, file),
                gold_2 = objectToInt(row, "gold_2", line, file),
                gold_3 = objectToInt(row, "gold_3", line, file),
                exp = objectToInt(row, "exp", line, file),
                alphabets = SplitList(objectToString(row, "alphabets", line, file, true)),
            };
            for (int slot = 0; slot < 3; slot++)
            {
                var codesCol = $"monster{slot + 1}_codes";
                var infoCol = $"monster{slot + 1}_info";
                var p = new PartParser();
                dic.monsterInfo[slot] = setStageInfo(
                    objectToString(row, codesCol, line, file, true),
                    objectToString(row, infoCol, line, file, true),
                    p
                );
                if (!p.ok)
                    openreadErrorDialog(line, infoCol, file);
            }
            Composite(row, "gold_field", line, file, (text, p) => dic.goldInfo = ReadGold(text, p));
            Composite(row, "battle_item", line, file, (text, p) => dic.itemField = ReadFieldItems(text, p));
            Composite(row, "jewel_limit", line, file, (text, p) => dic.jewel_limit = ReadJewelLimit(text, p));
            // "/" alone means no obstacle: every part is empty.
            Composite(
                row,
                "obstacle_group",
                line,
                file,
                (text, p) => dic.obstacle_group = text.Split('/').Where(s => s.Length > 0).Select(p.Int).ToList()
            );
            if (!Stage2List.TryGetValue(dic.stage, out var list))
                Stage2List[dic.stage] = list = new();
            list.Add(dic);
        }
    }

    void Composite(Dictionary<string, object> row, string col, int line, string file, Action<string, PartParser> read)
    {
        var text = objectToString(row, col, line, file, true);
        if (text.Length == 0)
            return; // already reported; the field keeps its default
        var p = new PartParser();
        read(text, p);
        if (!p.ok)
            openreadErrorDialog(line, col, file);
    }

    /// <summary>
    /// One monster slot from "MOS0101/MOS0102" and "hp:10-20@time:2-3@att:type=1?att=2-4@jewel:1";
    /// null when either cell is "none".
    /// </summary>
    public static QXStageMonsterInfo? setStageInfo(string _codes, string str, PartParser? parser = null)
    {
        if (_codes == None || str == None)
            return null;
        var p = parser ?? new PartParser();
        var info = new QXStageMonsterInfo { code = _codes.Split('/').ToList() };
        if (str.Length == 0)
            return info;
        foreach (var part in str.Split('@'))
        {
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
        var list = new List<int> { 0 };
        list.AddRange(text.Split('-').Select(p.Int));
        return list;
    }
}
