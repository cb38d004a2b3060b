using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A tuning row of the target ring ("level_dic", "challenge_level_dic", "level2_dic"), with its item
/// bag and item sequence; the draw positions are shared by every user of the row.
/// </summary>
public sealed class QXLevelDic
{
    public const int BagSlots = 10;
    public const int SequenceSlots = 100;

    public string idLevelDic = "";
    public float min_refresh_time,
        max_refresh_time;
    public float fDestoryTime;
    public int item_cannon;
    public int skul_count,
        max_skul;
    public int item_count,
        max_item;
    public int min_speed,
        max_speed;
    public int item_rato_value;
    public int[] item_rato = new int[BagSlots];
    public int item_rato_index;

    /// <summary>The 100-slot item sequence, or for "level2_dic" the 19 item counts by TARGET_ITEM.</summary>
    public int[] item_type = [];
    public int item_type_index;

    /// <summary>Fills the bag with <c>item_rato / 10</c> ones and shuffles it.</summary>
    public void setItemRato(int itemRatoCell)
    {
        item_rato_value = itemRatoCell / 10;
        for (int i = 0; i < BagSlots; i++)
            item_rato[i] = i < item_rato_value ? 1 : 0;
        shuffleBag();
        item_rato_index = 0;
    }

    void shuffleBag()
    {
        for (int n = 0; n < 10; n++)
        {
            int a = Rand.Rules.Range(0, BagSlots);
            int b = Rand.Rules.Range(0, BagSlots);
            (item_rato[a], item_rato[b]) = (item_rato[b], item_rato[a]);
        }
    }

    /// <summary>Interleaves the kinds (0, 1, 2, ..., 0, 1, ...) into 100 slots; -1 marks an empty slot.</summary>
    public void setItemSequence(IReadOnlyList<int> counts)
    {
        item_type = new int[SequenceSlots];
        Array.Fill(item_type, -1);
        var left = counts.ToArray();
        int next = 0;
        for (int round = 0; round < SequenceSlots && next < SequenceSlots; round++)
        for (int kind = 0; kind < left.Length && next < SequenceSlots; kind++)
            if (left[kind] > 0)
            {
                item_type[next++] = kind;
                left[kind]--;
            }
        item_type_index = 0;
    }

    /// <summary>The next bag slot (1 = the refreshed target carries an item); reshuffles after the last.</summary>
    public int isItemRato()
    {
        int r = item_rato[item_rato_index++];
        if (item_rato_index >= BagSlots)
        {
            shuffleBag();
            item_rato_index = 0;
        }
        return r;
    }

    /// <summary>The next sequence slot as a TARGET_ITEM number (-1 = none), wrapping after the last.</summary>
    public int getTargetItem()
    {
        if (item_type.Length == 0)
            return -1;
        int v = item_type[item_type_index];
        item_type_index = (item_type_index + 1) % item_type.Length;
        return v;
    }
}
