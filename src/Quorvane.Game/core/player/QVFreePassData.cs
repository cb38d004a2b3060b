namespace Quorvane.Play;

/// <summary>The free pass as the server last reported it.</summary>
[Serializable]
public sealed class QVFreePassData
{
    public bool inFreePass;
    public int start_time;
    public int end_time;
}
