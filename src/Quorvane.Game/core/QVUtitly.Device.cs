using Quorvane.Engine;

namespace Quorvane.Play;

public static partial class QVUtitly
{
    /// <summary>Where the policy pages ship, relative to the program's folder.</summary>
    public const string ShippedPolicyFolder = "doc/policy/";

    /// <summary>The device's quality level: the host reports what its renderer can carry.</summary>
    public static int AutoChooseQualityLevel()
    {
        var level = Game.CurrentOrNull?.TryGet<DeviceProfile>()?.autoQualityLevel ?? 1;
        LOG($"AutoChooseQualityLevel() level={level}");
        return level;
    }

    /// <summary>The phone rule: only a Vulkan device with a modern shader level earns more than 0.</summary>
    public static int AutoChooseQualityLevelAndroid(PhoneGraphics g)
    {
        var level = 0;
        if (g.vulkan && g.shaderLevel >= 50)
        {
            if (g.processorMHz > 2000 && g.graphicsMemoryMB > 4048)
                level = 2;
            else if (g.processorMHz > 1500 && g.graphicsMemoryMB > 2048)
                level = 1;
        }
        if (g.deviceModel.Contains("G710N", StringComparison.Ordinal))
            level = 0;
        LOG($"AutoChooseQualityLevel() level={level}");
        return level;
    }

    /// <summary>
    /// The other phone platform's rule, by device model ("iPhone12,1"): generations above 9 earn
    /// 2, everything else 1; the oldest tablets that would pass are held at 1.
    /// </summary>
    public static int AutoChooseQualityLevelIOS(string deviceModel)
    {
        var level = 1;
        var generation = deviceModel.Replace("iPhone", "").Replace("iPad", "").Split(',')[0];
        if (
            int.TryParse(
                generation,
                System.Globalization.NumberStyles.Integer,
                System.Globalization.CultureInfo.InvariantCulture,
                out var g
            )
            && g > 9
        )
            level = 2;
        if (deviceModel is "iPad5,1" or "iPad5,2" or "iPad5,3")
            level = 1;
        LOG($"AutoChooseQualityLevel() model={deviceModel} level={level}");
        return level;
    }

    /// <summary>The message of a link that did not open.</summary>
    public const string LinkNotOpened = "STRMS0407";

    /// <summary>Opens an address in the system's browser or mail program; a link that does not open says so.</summary>
    public static void openUrl(string url)
    {
        if (Game.CurrentOrNull?.TryGet<IUrlOpener>() is { } links && !links.Open(url))
            MsgPopup.Instance?.openPage(
                StringManager.Instance?.getCurrentString(LinkNotOpened) ?? LinkNotOpened,
                null,
                null
            );
    }

    public static void viewRule() =>
        openUrl(policyPage(korean: "quorvane/quorvane_rule.html", other: "quorvane/en_rule.html"));

    public static void viewPrivacyPolicy() =>
        openUrl(policyPage(korean: "quorvane/quorvane_private.html", other: "quorvane/en_private.html"));

    /// <summary>The policy page for the option language, under the policy root (empty: the pages shipped with the game).</summary>
    public static string policyPage(string korean, string other)
    {
        var game = Game.CurrentOrNull;
        var root = game?.TryGet<ServerSettings>()?.policyRoot ?? "";
        var page = QXGameData.Instance?.GameOption.langague == "ko" ? korean : other;
        return root + page;
    }

    public static byte[] ObjectToByteArray(object value) => SaveCodec.Encode(value);

    /// <summary>The save record in the bytes, or none when they hold no save of the listed types.</summary>
    public static object? ByteArrayToObject(byte[] bytes, Type expected) => SaveCodec.TryDecode(bytes, expected);
}
