/*
 * Pops up a speech bubble with a random line from the say table. One openBox ties it to a world
 * object, which LateUpdate tracks through follow; the other places it once at a screen point. Both
 * end in _openBox, which fills the text, grows the bubble and may start the timer that calls
 * closeBox.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A small speech bubble with one line of a say-table entry, over a world object or at a screen point.</summary>
public sealed class QXSayBox : Component
{
    public required Text noteText;
    public required RectTransform mainTrans;
    public bool bFallowObject;
    public GameObject? mFallowObject;
    public float mHeight;

    public void openBox(GameObject obj, string type, float height, bool bAutoClose, string? extra)
    {
        bFallowObject = true;
        mFallowObject = obj;
        mHeight = height;
        follow();
        // Height goes in as 0 because follow already adds mHeight; passing it on would lift the
        // bubble twice.
        _openBox(type, 0, bAutoClose, extra);
    }

    public void openBox(Vector2 pos, string type, float height, bool bAutoClose, string? extra)
    {
        bFallowObject = false;
        mFallowObject = null;
        mHeight = height;
        mainTrans.anchoredPosition = toCanvas(pos);
        _openBox(type, height, bAutoClose, extra);
    }

    void _openBox(string type, float height, bool bAutoClose, string? extra)
    {
        var row = QXDataManager.Instance?.getSayDic(type);
        var line = "";
        if (row is { note.Count: > 0 })
        {
            line = row.note[Rand.Range(0, row.note.Count)];
            // With extra "5", "[n] left[nl]Go" becomes "5 left", a line break, "Go"; with null the
            // "[n]" stays in the text.
            if (extra != null)
                line = line.Replace("[n]", extra);
            line = line.Replace("[nl]", "\n");
        }
        noteText.text = line;
        // A bubble still closing would otherwise hide the object when its shrink ends.
        transform.KillTweens();
        transform.localScale = Vector3.Zero;
        if (height > 0)
            mainTrans.anchoredPosition += new Vector2(0, height);
        gameObject.SetActive(true);
        transform.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
        // Stops an earlier three-second timer, which would close the new line too soon.
        StopAllRoutines();
        if (bAutoClose)
            StartRoutine(autoClose());
    }

    IEnumerator<Wait> autoClose()
    {
        yield return Wait.Seconds(3);
        closeBox();
    }

    public override void LateUpdate()
    {
        if (bFallowObject)
            follow();
    }

    void follow()
    {
        var cam = Camera.Main(game);
        // Without an object or an active camera the bubble keeps its last place.
        if (mFallowObject == null || cam == null || !cam.gameObject.activeInHierarchy)
            return;
        var s = cam.WorldToScreenPoint(mFallowObject.transform.position);
        // Set afresh on each call before the height is added, so the offset does not pile up from
        // frame to frame.
        mainTrans.anchoredPosition = toCanvas(new Vector2(s.X, s.Y));
        if (mHeight > 0)
            mainTrans.anchoredPosition += new Vector2(0, mHeight);
    }

    /// <summary>A screen point as the bubble's anchored position in its parent.</summary>
    Vector2 toCanvas(Vector2 screen) =>
        mainTrans.parentRect is { } parent && parent.ScreenToLocal(screen, out var local)
            ? local - parent.rect.center
            : screen;

    public void closeBox()
    {
        // Following stops first, so the bubble shrinks where it stands.
        bFallowObject = false;
        transform.KillTweens();
        transform.ScaleTo(0, 0.4f).Ease(Ease.InBack).Then(() => gameObject.SetActive(false));
    }
}
