/*
 * Runs a star's award as a chain: startGetStar pops the image up, the end of the pop calls
 * getStarAniEnd, and flight carries the image to the stored target. The callback runs on arrival,
 * while the image is still shrinking.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A won star: it pops up at its slot, then spins and flies to where it is kept.</summary>
public sealed class QVGetStar : Component
{
    public required RectTransform starImage;
    public Vector3 target;
    public DelegateVoidFunc? mCallback;

    public override void Start() => starImage.gameObject.SetActive(false);

    public void startGetStar(Vector3 position, DelegateVoidFunc? callback)
    {
        target = position;
        mCallback = callback;
        starImage.transform.KillTweens();
        starImage.transform.localScale = Vector3.Zero;
        // An earlier flight left the image at its target, so it is brought back to its slot.
        starImage.anchoredPosition = Vector2.Zero;
        starImage.gameObject.SetActive(true);
        var relay = starImage.gameObject.GetComponent<QVGetStarAni>();
        starImage
            .transform.ScaleTo(1, 0.35f)
            .Ease(Ease.OutBack)
            .Then(relay != null ? relay.getStarAniEnd : getStarAniEnd);
    }

    /// <summary>The appear is over: a short rest, then the flight.</summary>
    public void getStarAniEnd() => StartRoutine(flight());

    IEnumerator<Wait> flight()
    {
        yield return Wait.Seconds(0.3f);
        var t = starImage.transform;
        // FastBeyond360 keeps the long way round; the shortest path to 359 would be one degree
        // backwards.
        t.LocalRotateTo(new Vector3(0, 0, 359), 0.4f, RotateMode.FastBeyond360);
        // Set when the move ends, so the loop below holds the shrink and the callback until the
        // star has landed.
        var arrived = false;
        t.MoveTo(target, 0.25f).Ease(Ease.InBack).Then(() => arrived = true);
        while (!arrived)
            yield return Wait.NextFrame;
        t.ScaleTo(0, 0.25f).Ease(Ease.InBack).Then(() => starImage.gameObject.SetActive(false));
        var callback = mCallback;
        mCallback = null;
        callback?.Invoke();
    }
}
