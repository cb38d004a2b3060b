namespace Quorvane.Play;

/// <summary>A row of "animal_dic". <see cref="idLandDic"/> is stamped by the animal list lookup.</summary>
public sealed class QXAnimalDic
{
    public string idAnimalDic = "";
    public string name = "";
    public string name_code = "";
    public int model_number;
    public float resultSize;
    public float failResultSize;
    public string idLandDic = "";
}
