namespace Quorvane.Play;

/// <summary>The string keys of the option pages' own messages.</summary>
public static class OptionKeys
{
    public const string NoSupportMail = "STRMS0400";
    public const string CloudLoadFailed = "STRMS0401";
}
