/*
 * Holds the text keys that the shop's layouts register on labels, tabs and buttons, so that code
 * names a text by constant instead of by raw key.
 */
namespace Quorvane.Content;

/// <summary>The string keys of the trade pages' fixed texts.</summary>
public static class ShopKeys
{
    /// <summary>
    /// Constants are copied into the code that uses them at compile time, so assemblies using a
    /// changed key must be rebuilt.
    /// </summary>
    public const string Weapons = "STRSH0001";
    public const string Skills = "STRSH0002";
    public const string Shop = "STRSH0003";
    public const string MonsterBook = "STRSH0004";
    public const string Hearts = "STRSH0005";
    public const string Gold = "STRSH0006";
    public const string Diamonds = "STRSH0007";
    public const string Equip = "STRSH0008";
    /// <summary>
    /// The numbering has gaps, as here after STRSH0008, so a key cannot be worked out by counting.
    /// </summary>
    public const string SkillUp = "STRSH0010";
    public const string StarterPack = "STRSH0012";
    public const string FreePass = "STRSH0013";
    public const string DontShowToday = "STRSH0014";
    public const string OutOfHearts = "STRSH0015";
    public const string AdForHearts = "STRSH0016";
    public const string GoToShop = "STRSH0017";
    public const string Watch = "STRSH0018";
    public const string WheelPicks = "STRSH0025";
    public const string AllSkillsTop = "STRSH0026";
    public const string PassNote = "STRSH0027";
    public const string OneTime = "STRSH0028";
    public const string NextAdvert = "STRSH0030";
    public const string NothingForSale = "STRSH0032";
}
