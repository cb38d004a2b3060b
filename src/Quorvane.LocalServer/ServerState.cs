namespace Quorvane.LocalServer;

/// <summary>Everything the local server remembers, kept whole in one file.</summary>
public sealed class ServerState
{
    public int nextUser = 1;
    public int nextMail = 1;

    /// <summary>When the notices went up (seconds since 1970): the first time any was asked for; 0 before.</summary>
    public int noticesPosted;
    public List<UserState> users = new();
    public List<MailState> mails = new();
}

/// <summary>One player as the local server knows them.</summary>
public sealed class UserState
{
    public int idUserData;
    public string uuid = "";
    public string login_id = "";
    public string cs_code = "";
    public string name = "";
    public int dayCount;

    /// <summary>Day number of the last claimed daily reward; -1 for none.</summary>
    public int lastClaimDay = -1;
    public List<string> coupons = new();
    public string? save;
    public bool inFreePass;
    public int passStart;
    public int passEnd;
    public Dictionary<string, int> bestScores = new();
}

/// <summary>One mail and whether its goods were taken.</summary>
public sealed class MailState
{
    public int idMailBox;
    public int idUserData;
    public string note = "";
    public string note_code = "";
    public int reward_type;
    public int reward_value;
    public bool done;
}
