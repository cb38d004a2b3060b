/*
 * Records each player's best score per land and answers the ranking requests from it. Scores sit
 * in the player's bestScores under the land id, and a land without an entry reads as 0, which
 * means unranked. Ranking requests name the player by login or device id through ByRankingId,
 * while RecordScore and DeleteScores try the player number first.
 */
using System.Collections.Specialized;
using System.Text.Json;

namespace Quorvane.LocalServer;

public sealed partial class LocalGameServer
{
    const int MinName = 3;
    const int MaxName = 20;

    /// <summary>Keeps the best score of each land. The only player is the player, so a score is rank 1.</summary>
    string RecordScore(NameValueCollection form)
    {
        string? id;
        int userNumber,
            score;
        string? land;
        try
        {
            using var doc = JsonDocument.Parse(form["data"] ?? "");
            var data = doc.RootElement;
            // The two ways to name the player are optional, but a missing score or land throws and
            // is answered with error 1 below.
            id = data.TryGetProperty("id", out var i) ? i.GetString() : null;
            userNumber = data.TryGetProperty("idUserData", out var u) ? u.GetInt32() : 0;
            score = data.GetProperty("score").GetInt32();
            land = data.GetProperty("idLandDic").GetString();
        }
        catch (Exception e)
            when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return Error(1);
        }
        // Player numbers start at 1, so the 0 used for a missing number finds nobody and the id
        // decides.
        var user = state.users.Find(x => x.idUserData == userNumber) ?? ByRankingId(id);
        if (user == null || string.IsNullOrEmpty(land))
            return Error(1);
        var old = user.bestScores.GetValueOrDefault(land);
        // A lower score changes nothing: with 500 stored, a 300 replies 500 as both old_score and
        // new_score.
        var best = Math.Max(old, score);
        user.bestScores[land] = best;
        Persist();
        return Reply(
            new
            {
                error = 0,
                old_score = old,
                old_rank = old > 0 ? 1 : 0,
                new_score = best,
                new_rank = best > 0 ? 1 : 0,
                name = user.name,
            }
        );
    }

    /// <summary>
    /// An unknown player is no error here: the reply carries zeros, an empty name and an empty
    /// list.
    /// </summary>
    string RankList(NameValueCollection form)
    {
        var user = ByRankingId(form["id"]);
        var land = form["idLandDic"] ?? "";
        var score = user?.bestScores.GetValueOrDefault(land) ?? 0;
        var name = user?.name ?? "";
        var list = score > 0 ? new[] { new { score, name } } : [];
        return Reply(
            new
            {
                myData = new
                {
                    idQVScoreData = user?.idUserData ?? 0,
                    score,
                    rank = score > 0 ? 1 : 0,
                    name,
                },
                list,
                error = 0,
            }
        );
    }

    string InputName(NameValueCollection form)
    {
        var user = ByRankingId(form["id"]);
        var name = (form["name"] ?? "").Trim();
        if (user == null)
            return Error(1);
        // Measured after trimming; both 3 and 20 characters are accepted.
        if (name.Length < MinName || name.Length > MaxName)
            return Error(2);
        user.name = name;
        Persist();
        return Error(0);
    }

    string DeleteScores(NameValueCollection form)
    {
        var user = Known(form) ?? ByRankingId(form["id"]);
        if (user == null)
            return Error(1);
        // Clears every land at once; the player's name stays.
        user.bestScores.Clear();
        Persist();
        return Error(0);
    }
}
