/*
 * Gives names to the string keys that label the options, notice and book pages, such as the two
 * keys OptionPagesLayout passes for its notice and animal book side buttons. The values are keys
 * and not wording, so changing one makes a label look up a different string.
 */
namespace Quorvane.Content;

/// <summary>The string keys of the option, notice and book pages' fixed texts.</summary>
static class OptionTexts
{
    public const string Options = "STROP0001";
    public const string SettingsTab = "STROP0002";
    public const string ServiceTab = "STROP0003";
    public const string Music = "STROP0004";
    public const string TouchSound = "STROP0005";
    public const string Effects = "STROP0006";
    public const string Graphics = "STROP0007";
    public const string Low = "STROP0008";
    public const string Middle = "STROP0009";
    public const string High = "STROP0010";
    public const string Vibration = "STROP0011";
    public const string Coupon = "STROP0012";
    public const string Terms = "STROP0013";
    public const string Privacy = "STROP0014";
    public const string Support = "STROP0015";
    public const string CloudSave = "STROP0016";
    public const string CloudLoad = "STROP0017";
    public const string CustomerCode = "STROP0018";
    public const string Notices = "STROP0019";
    public const string DontShowAgain = "STROP0020";
    public const string CouponHint = "STROP0021";
    public const string Send = "STROP0022";
    public const string Nickname = "STROP0023";
    public const string NicknameHint = "STROP0024";
    public const string AnimalBook = "STROP0025";
    public const string AnimalBookHint = "STROP0026";
    public const string ViewerHint = "STROP0027";
    public const string Account = "STROP0028";
    /// <summary>
    /// The numbers do not follow the order of declaration: 0031 and 0032 stand before 0029, so
    /// check the whole list before choosing one for a new key.
    /// </summary>
    public const string Feedback = "STROP0031";
    public const string Business = "STROP0032";
    public const string Notice = "STROP0029";
    /// <summary>
    /// From here the keys carry the STRMS prefix, as PageKeys.NoMail does for the mail list's empty
    /// note.
    /// </summary>
    public const string NoNotices = "STRMS0402";
    public const string NoAnimals = "STRMS0403";
    public const string NoInteriors = "STRMS0404";
}
