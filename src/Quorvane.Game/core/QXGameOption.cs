namespace Quorvane.Play;

/// <summary>The player's options, saved whole to "qx_option.btn". Member order is the file's order.</summary>
[Serializable]
public sealed class QXGameOption
{
    public string langague = "ko";
    public float bgm_volume = 1f;
    public float touch_sound_volume = 1f;
    public float effect_sound_valume = 1f;
    public int vibrate = 1;
    public int alarm = 1;
    public int quality_level = -1;
    public bool bRules;
    public int last_notice_num;
}
