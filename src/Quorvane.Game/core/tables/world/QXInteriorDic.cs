namespace Quorvane.Play;

/// <summary>A row of "interior_dic": a piece of furniture or decoration of a land.</summary>
public sealed class QXInteriorDic
{
    /// <summary>A <see cref="name_code"/> that keeps the table's name in every language.</summary>
    public const string KeepName = "no";

    public string idInteriorDic = "";
    public string name = "";
    public string name_code = "";
    public string idLandDic = "";
    public int model_number;
    public int icon_number;
    public int inMainLand;
    public int mainLand_model;
    public float mainLand_size;
    public Dictionary<string, int> price = new();
}
