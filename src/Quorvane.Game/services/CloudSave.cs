using System.Text.Json;

namespace Quorvane.Play;

/// <summary>Reads the cloud copy of the player record from a load reply.</summary>
public static class CloudSave
{
    /// <summary>A reply that says, with an error field of 0, that the request was done.</summary>
    public static bool isAccepted(string? reply)
    {
        if (string.IsNullOrWhiteSpace(reply))
            return false;
        try
        {
            using var doc = JsonDocument.Parse(reply);
            return doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty("error", out var error)
                && error.ValueKind == JsonValueKind.Number
                && error.GetDouble() == 0;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// The record of a reply that carries no error and holds a playable record (a level, an open
    /// land and an owned, equipped weapon) that the save file can hold; none otherwise, so that a
    /// blank or broken reply never replaces a save.
    /// </summary>
    public static QXPlayerData? TryRead(string? reply)
    {
        if (string.IsNullOrWhiteSpace(reply))
            return null;
        try
        {
            using var doc = JsonDocument.Parse(reply);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            if (
                doc.RootElement.TryGetProperty("error", out var error)
                && !(error.ValueKind == JsonValueKind.Number && error.GetDouble() == 0)
            )
                return null;
        }
        catch (JsonException)
        {
            return null;
        }
        var p = Wire.TryRead<QXPlayerData>(reply);
        var playable =
            p is { level: >= 1, land_list2.Count: > 0 }
            && !string.IsNullOrEmpty(p.lastLandID)
            && !string.IsNullOrEmpty(p.idArrowDic)
            && p.getWeaponData(p.idArrowDic) != null
            && savesWhole(p);
        return playable ? p : null;
    }

    /// <summary>
    /// The record replaces the save file and is read back from it at once: a hole in a list or map or
    /// an unknown skill kind would leave that file unreadable and the player with a new record.
    /// </summary>
    static bool savesWhole(QXPlayerData p) => SaveCodec.TryDecode<QXPlayerData>(SaveCodec.Encode(p)) != null;
}
