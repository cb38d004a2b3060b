namespace Quorvane.Play;

public sealed partial class MsgPopup
{
    static string word(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    static QXGameContoller2? lobby => QXGameController.Instance?.gameV2Controller;

    /// <summary>Not enough gold: yes opens the shop on its gold tab.</summary>
    public void needGold() =>
        openYesNoPage(word("STRMS0009") + "\n\n" + word("STRMS0024"), () => lobby?.openGoldShopPage(), null);

    /// <summary>Not enough diamonds: yes opens the shop on its diamond tab, then perhaps the first package.</summary>
    public void needDia() =>
        openYesNoPage(
            word("STRMS0018") + "\n\n" + word("STRMS0024"),
            () =>
            {
                lobby?.openDiaShopPage();
                lobby?.checkFirstShop();
            },
            null
        );
}
