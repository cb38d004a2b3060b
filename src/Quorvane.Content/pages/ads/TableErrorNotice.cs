using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// Shows the tables' read errors in the message box, one after another. Errors found while the
/// game boots, before there is a message box, wait until the main scene has one.
/// </summary>
public sealed class TableErrorNotice : Component
{
    // Tables may be read off the main thread; the queue takes their errors from any thread.
    readonly System.Collections.Concurrent.ConcurrentQueue<string> waiting = new();

    /// <summary>Puts a notice on the kept services object and hands the tables its queue.</summary>
    public static TableErrorNotice Install(GameObject services)
    {
        var notice = services.AddComponent<TableErrorNotice>();
        if (services.GetComponent<QXDataManager>() is { } tables)
            tables.errorDialog = notice.waiting.Enqueue;
        return notice;
    }

    public int pending => waiting.Count;

    public override void Update()
    {
        if (waiting.IsEmpty || MsgPopup.Instance is not { } popup || popup.isView() || popup.isAction())
            return;
        if (waiting.TryDequeue(out var message))
            popup.openPage(message, QXDataManager.DialogTitle, null);
    }
}
