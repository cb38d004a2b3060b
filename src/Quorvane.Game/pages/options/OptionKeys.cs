namespace Quorvane.Play;

/// <summary>The string keys of the option pages' own messages.</summary>
public static class OptionKeys
{
    public const string NoSupportMail = "STRMS0300";
    public const string CloudLoadFailed = "STRMS0301";
}
