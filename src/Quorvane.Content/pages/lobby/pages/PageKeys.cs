namespace Quorvane.Content;

/// <summary>The string keys of the lobby pages' fixed texts.</summary>
public static class PageKeys
{
    public const string DailyTitle = "STRWR0200";
    public const string MailTitle = "STRWR0201";
    public const string Take = "STRWR0202";
    public const string TapToClose = "STRWR0203";
    public const string NoMail = "STRMS0200";
    public const string AllDaysTaken = "STRMS0201";
    public const string DailyHint = "STRMS0202";
}
