namespace Quorvane.Play;

/// <summary>In-app purchases. <paramref name="done"/> gets whether the purchase went through and a message.</summary>
public interface IStore
{
    void Purchase(string productId, Action<bool, string> done);
}
