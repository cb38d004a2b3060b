/*
 * Shows a banner by scaling its root in and out, while the note text pulses on its own transform.
 * enter pops the root in, and a second later settleCo starts the pulse; exit stops both and
 * switches the object off once the shrink ends. setText swaps the words that enter put in.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The bonus-time banner: it bounces in, settles into a slow pulse, and shrinks away on exit.</summary>
public sealed class QVBonusTime : Component
{
    public required Text noteText;
    public Routine? co_id;
    Tween? pulse;

    public void enter()
    {
        transform.localScale = Vector3.One;
        gameObject.SetActive(true);
        transform.KillTweens();
        transform.localScale = new Vector3(0.2f);
        transform.ScaleTo(1, 0.5f).Ease(Ease.OutBack);
        noteText.text = StringManager.Instance?.getCurrentString("STRWR0008") ?? "";
        if (co_id != null)
            StopRoutine(co_id);
        co_id = StartRoutine(settleCo());
    }

    IEnumerator<Wait> settleCo()
    {
        yield return Wait.Seconds(1);
        // A loop count of -1 runs until killed, so the tween is kept in pulse for exit to stop.
        pulse = noteText.transform.ScaleTo(1.08f, 0.45f).Loops(-1, LoopType.Yoyo);
        co_id = null;
    }

    public void exit()
    {
        if (!gameObject.activeSelf)
            return;
        if (co_id != null)
            StopRoutine(co_id);
        co_id = null;
        pulse?.Kill();
        pulse = null;
        // The killed pulse can leave the text anywhere between 1 and 1.08, so its scale is put
        // back for the next entry.
        noteText.transform.localScale = Vector3.One;
        transform.KillTweens();
        transform.ScaleTo(0, 0.4f).Ease(Ease.InBack).Then(() => gameObject.SetActive(false));
    }

    /// <summary>One of the say-table row's lines, with "[n]" filled and "[nl]" broken; empty without a row.</summary>
    public void setText(string type, string? extra)
    {
        var row = QXDataManager.Instance?.getSayDic(type);
        if (row == null || row.note.Count == 0)
        {
            noteText.text = "";
            return;
        }
        var line = row.note[Rand.Range(0, row.note.Count)];
        if (extra != null)
            line = line.Replace("[n]", extra);
        noteText.text = line.Replace("[nl]", "\n");
    }
}
