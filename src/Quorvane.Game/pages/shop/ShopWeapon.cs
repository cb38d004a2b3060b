namespace Quorvane.Play;

/// <summary>A weapon bought for gold in the goods shop: an owned one is put to use, another is paid for first.</summary>
static class ShopWeapon
{
    public static bool owns(QXPlayerData p, string id) => p.isThereArrow(id) || p.isThereWeapon(id);

    /// <summary>
    /// Equips the weapon, buying it first when not owned; <paramref name="done"/> is told whether
    /// gold was spent, and is not called when there was too little.
    /// </summary>
    public static void buy(QVArrowDic dic, int price, Action<bool> done)
    {
        if (QXGameData.Instance is not { } data)
            return;
        var p = data.playerData;
        if (owns(p, dic.idArrowDic))
        {
            equip(data, dic);
            done(false);
            return;
        }
        if (!p.useGold(price))
        {
            MsgPopup.Instance?.needGold();
            return;
        }
        p.addArrow(dic.idArrowDic);
        // The weapon pages and the battle read a weapon's level from its record.
        p.addWeapon(dic.idArrowDic);
        equip(data, dic);
        MsgPopup.Instance?.openPage(PageKit.text("STRMS0010").Replace("[s]", dic.name), null, null);
        done(true);
    }

    static void equip(QXGameData data, QVArrowDic dic)
    {
        data.playerData.idArrowDic = dic.idArrowDic;
        data.savePlayerData();
        if (QXGameController.Instance is { } host)
            host.gameV2Controller.bChangeWeapon = true;
    }
}
