namespace Quorvane.Play;

/// <summary>A row of "target_dic"; its position in the list is its TARGET_ITEM kind.</summary>
public sealed class QXTargetDic
{
    public string _key = "";
    public string name = "";
    public string name_code = "";
    public string note_code = "";
    public string note = "";
    public int model_number;
    public int hiScore;
    public int lowScore;
    public float run_time;
    public int bad_flag;
    public int face_type;
    public string script_code = "";
    public List<string> script = new();
}
