namespace Quorvane.Play;

/// <summary>A row of "target_item_dic": an item the player brings into a target game.</summary>
public sealed class QXTargetItemDic
{
    public string idTargetItemDic = "";
    public string note_code = "";
    public string name_code = "";
    public int image_number;
    public string name = "";
    public string note = "";
}
