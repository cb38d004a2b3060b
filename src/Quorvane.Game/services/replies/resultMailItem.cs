namespace Quorvane.Play;

/// <summary>One mail; reward_type 1 gold, 2 hearts, 3 diamonds. Fields are read by name, in this order on the wire.</summary>
public sealed class resultMailItem
{
    public int idMailBox;
    public string note = "";
    public string note_code = "";
    public int reward_type;
    public int reward_value;
}
