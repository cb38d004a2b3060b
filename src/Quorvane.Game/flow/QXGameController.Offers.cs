namespace Quorvane.Play;

/// <summary>
/// The offers tried once an app run when the land-mode lobby comes up: the daily reward, the
/// latest notice, the first package, then the free pass. Each flag lives for the run, so every
/// offer is considered at most once.
/// </summary>
public sealed partial class QXGameController
{
    public int bDayEventView;
    public bool bNoticeView;
    public bool bRunFirstShop;
    public bool bRunFreePassEvent;

    /// <summary>A day waiting on the server takes the first turn; the chain goes on at the next call.</summary>
    public void checkDayEvent()
    {
        if (QXGameData.Instance?.playerData.day_event == 1 && bDayEventView == 0)
        {
            bDayEventView = 1;
            return;
        }
        checkNotice();
    }

    public void checkNotice()
    {
        var data = QXGameData.Instance;
        if (data?.LastNotice is { } notice && !bNoticeView && !data.checkNoticeFile(notice.idNoticeData))
        {
            bNoticeView = true;
            return;
        }
        if (!bRunFirstShop)
            openFirstSHop();
        else if (!bRunFreePassEvent)
            openFreePassEvent();
    }

    /// <summary>The first package unless taken or hidden for today; otherwise the free pass's turn.</summary>
    public void openFirstSHop()
    {
        bRunFirstShop = true;
        if (!gameV2Controller.openFirstSHop())
            openFreePassEvent();
    }
}
