namespace Quorvane.Play;

/// <summary>The store's in-app review prompt.</summary>
public interface IReviewFlow
{
    /// <summary>Asks the store for a review flow; <paramref name="done"/> gets false on an error.</summary>
    void Request(Action<bool> done);

    void Launch();
}
