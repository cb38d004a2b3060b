/*
 * Keeps the mailbox, the coupon and the notices of the in-process server. Rewards reach a player
 * as mails: Login and Coupon add them through AddMail, MailList shows those still pending, and
 * MailComplete marks one as taken. Notices are not stored but built on each request, and only the
 * time they were first asked for is kept in the state.
 */
using System.Collections.Specialized;

namespace Quorvane.LocalServer;

public sealed partial class LocalGameServer
{
    /// <summary>
    /// Does not save: the caller must call Persist afterwards, so that the mail and the change that
    /// earned it are written together.
    /// </summary>
    void AddMail(UserState user, string note, string noteCode, int rewardType, int value) =>
        state.mails.Add(
            new MailState
            {
                idMailBox = state.nextMail++,
                idUserData = user.idUserData,
                note = note,
                note_code = noteCode,
                reward_type = rewardType,
                reward_value = value,
            }
        );

    /// <summary>
    /// Taken mails stay in the state with done set; they are only filtered out here.
    /// </summary>
    List<MailState> PendingMails(UserState user) =>
        state.mails.FindAll(m => m.idUserData == user.idUserData && !m.done);

    string MailList(NameValueCollection form)
    {
        var user = Known(form);
        if (user == null)
            return Error(1);
        var list = PendingMails(user)
            .Select(m => new
            {
                m.idMailBox,
                m.note,
                m.note_code,
                m.reward_type,
                m.reward_value,
            })
            .ToArray();
        return Reply(new { error = 0, list });
    }

    /// <summary>A mail pays once: taking it again is refused.</summary>
    string MailComplete(NameValueCollection form)
    {
        // A missing or non-numeric id gives no mail and ends in error 1, like an unknown one.
        var mail = int.TryParse(form["idMailBox"], out var id) ? state.mails.Find(m => m.idMailBox == id) : null;
        if (mail == null || mail.done)
            return Error(1);
        mail.done = true;
        Persist();
        return Error(0);
    }

    /// <summary>A coupon pays once, as a mail: 0 accepted, 2 already used, 1 unknown.</summary>
    string Coupon(NameValueCollection form)
    {
        var user = Known(form);
        // Trimmed and upper-cased before both the comparison and the used-coupon check, so "
        // hellowhale " counts as the same coupon.
        var code = (form["coupon"] ?? "").Trim().ToUpperInvariant();
        if (user == null || code != CouponCode)
            return Error(1);
        if (user.coupons.Contains(code))
            return Error(2);
        user.coupons.Add(code);
        AddMail(user, "Coupon gift: five hearts.", "STRMS0406", rewardType: 2, value: 5);
        Persist();
        return Reply(new { error = 0, mail_count = PendingMails(user).Count });
    }

    /// <summary>
    /// A text notice and a picture notice, newest last, dated from the first time they were asked
    /// for, so that their age reads as the time since this game was first played.
    /// </summary>
    object[] Notices(string? lang, Uri address)
    {
        // Zero means not yet posted. The time is saved at once, so it survives a restart and
        // start_time stays the same.
        if (state.noticesPosted == 0)
        {
            state.noticesPosted = Now;
            Persist();
        }
        // Only the exact codes match; null, as SimpleLogin passes, or any other text gives
        // English.
        var (title, note, pictureTitle) = lang switch
        {
            "ko" => ("환영합니다", "밤바다의 섬들에 오신 것을 환영합니다! 갇힌 동물들을 구해 주세요.", "새 소식"),
            "ja" => ("ようこそ", "夜の海の島々へようこそ！とらわれた動物たちを助けてください。", "お知らせ"),
            _ => ("Welcome", "Welcome to the islands of the night sea! Free the caged animals.", "News"),
        };
        // The rooted path replaces the request's whole path and keeps its host, so the picture
        // request comes back to ServeFile, which looks up the name after "/notice/".
        var picture = new Uri(address, "/notice/notice_01.png").ToString();
        return
        [
            new
            {
                // Order matters: the login replies send the last element as last_notice.
                idNoticeData = 1,
                title,
                note,
                image_url = "",
                pirate_type = 0,
                start_time = state.noticesPosted,
                goThere = "",
            },
            new
            {
                idNoticeData = 2,
                title = pictureTitle,
                note = "",
                image_url = picture,
                pirate_type = 1,
                start_time = state.noticesPosted,
                goThere = "",
            },
        ];
    }
}
