/*
 * Answers the login, daily reward, free pass and save-data requests of the in-process server.
 * Route calls these handlers while holding the server's lock, so they read and change the shared
 * state without locking of their own. Login finds or creates a player by device or login id; the
 * other handlers look the player up by number through Known and reply error 1 when there is none.
 * A handler changes the state first, then calls Persist, then builds its reply.
 */
using System.Collections.Specialized;

namespace Quorvane.LocalServer;

public sealed partial class LocalGameServer
{
    const int PassDays = 30;

    /// <summary>Finds the player by login id, or by device when the login id is empty; a new player gets a welcome mail.</summary>
    string Login(NameValueCollection form, Uri address)
    {
        var uuid = form["uuid"] ?? "";
        var loginId = form["login_id"] ?? "";
        // A login id with no match falls back to this device's record that has none yet. A player
        // who began as a guest and then signs in so keeps that record, while a record already
        // bound to another login id is left alone and a new one is made.
        var user =
            loginId.Length > 0
                ? state.users.Find(u => u.login_id == loginId)
                    ?? state.users.Find(u => u.uuid == uuid && u.login_id.Length == 0)
                : state.users.Find(u => u.uuid == uuid);
        if (user == null)
        {
            if (uuid.Length == 0)
                return Error(1);
            user = new UserState { idUserData = state.nextUser++, uuid = uuid };
            // Padded to six digits: player 7 gets QV000007.
            user.cs_code = $"QV{user.idUserData:000000}";
            state.users.Add(user);
            AddMail(user, "Welcome to the islands! A small gift to start with.", "STRMS0405", rewardType: 3, value: 30);
        }
        if (loginId.Length > 0)
            user.login_id = loginId;
        // One save covers the new player, the advanced counters, the welcome mail and a newly
        // bound login id.
        Persist();
        var lang = form["lang"];
        return Reply(
            new
            {
                error = 0,
                idUserData = user.idUserData,
                cs_code = user.cs_code,
                day_event = DayOpen(user),
                day_event_count = user.dayCount,
                notice = Notices(lang, address).Length,
                mail_count = PendingMails(user).Count,
                FreePassData = Pass(user),
                last_notice = Notices(lang, address)[^1],
            }
        );
    }

    string SimpleLogin(NameValueCollection form, Uri address)
    {
        var user = Known(form);
        if (user == null)
            return Error(1);
        var loginId = form["login_id"] ?? "";
        if (loginId.Length > 0 && user.login_id != loginId)
        {
            user.login_id = loginId;
            Persist();
        }
        var notices = Notices(null, address);
        return Reply(
            new
            {
                error = 0,
                day_event = DayOpen(user),
                day_event_count = user.dayCount,
                notice = notices.Length,
                mail_count = PendingMails(user).Count,
                FreePassData = Pass(user),
                last_notice = notices[^1],
            }
        );
    }

    /// <summary>
    /// A new player's lastClaimDay of -1 lies before today, so the first reward is open at once.
    /// </summary>
    int DayOpen(UserState user) => user.lastClaimDay < Today ? 1 : 0;

    /// <summary>Today's reward pays once: a second claim on the same day is refused.</summary>
    string DayEventComplete(NameValueCollection form)
    {
        var user = Known(form);
        if (user == null || DayOpen(user) == 0)
            return Error(1);
        user.lastClaimDay = Today;
        // Counts claims, not consecutive days: a missed day does not reset it.
        user.dayCount++;
        Persist();
        return Error(0);
    }

    object Pass(UserState user)
    {
        // Expiry is judged on each read, as inFreePass stays set after the end. The end second
        // itself is already outside the pass.
        var active = user.inFreePass && Now < user.passEnd;
        return new
        {
            inFreePass = active,
            start_time = active ? user.passStart : 0,
            end_time = active ? user.passEnd : 0,
        };
    }

    /// <summary>The free pass: asking reports it, taking it starts a month-long pass unless one runs.</summary>
    string FreePass(NameValueCollection form, bool buy)
    {
        var user = Known(form);
        if (user == null)
            return Error(1);
        if (buy)
        {
            if (user.inFreePass && Now < user.passEnd)
                return Reply(new { error = 2, data = Pass(user) });
            user.inFreePass = true;
            user.passStart = Now;
            // Times are in seconds: 30 × 86400 = 2,592,000 after the start.
            user.passEnd = Now + PassDays * 86400;
            Persist();
        }
        return Reply(new { error = 0, data = Pass(user) });
    }

    string SaveData(NameValueCollection form)
    {
        var user = Known(form);
        var data = form["data"];
        if (user == null || data == null || data.Length > MaxSaveLength || !IsJsonObject(data))
            return Error(1);
        user.save = data;
        Persist();
        return Error(0);
    }

    /// <summary>The stored record itself; with none, an error status, so no client can take a blank record.</summary>
    string? LoadData(NameValueCollection form) => Known(form)?.save;

    static bool IsJsonObject(string text)
    {
        try
        {
            using var doc = System.Text.Json.JsonDocument.Parse(text);
            // Valid JSON of another kind, such as [] or 3, is refused too.
            return doc.RootElement.ValueKind == System.Text.Json.JsonValueKind.Object;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }
}
