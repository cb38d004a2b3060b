namespace Quorvane.Play;

/// <summary>Cloud push messaging: hands out the device token once started.</summary>
public interface IPushService
{
    void Start(Action<string> onToken);
}
