using System.Globalization;
using Quorvane.Content;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// Spends gold on weapons as a player would: opens the weapon page, picks the owned weapon that
/// shows the best attack, upgrades it while the price shown is within the gold shown, equips it,
/// and leaves. One tap a step.
/// </summary>
public sealed class WeaponShopper(WorldSession s)
{
    public bool done;

    /// <summary>Taps spent this visit; a page that does not answer as expected is left after a few.</summary>
    public int taps;
    const int MostTaps = 16;

    /// <summary>Taps once towards the next purchase; false when there is nothing (more) to do this visit.</summary>
    public bool Step()
    {
        if (++taps > MostTaps)
        {
            done = true;
            s.game.input.Back();
            return true;
        }
        var flow = s.flow;
        var page = flow.weaponPage;
        if (page == null || !flow.lobbyGateOpen)
            return false;
        if (!page.isView())
        {
            if (!flow.bLobbyUI.bIn || flow.pageIndex != 0 || flow.isInGame())
                return false;
            var label = s
                .game.scene.FindObjectsOfType<Quorvane.Engine.Text>()
                .FirstOrDefault(t => t.gameObject.name == ShopKeys.Weapons && t.gameObject.activeInHierarchy);
            if (label?.transform.parent == null)
                return false;
            s.Tap(label.transform.parent.gameObject);
            return true;
        }
        var popup = page.buyPopup;
        if (popup.gameObject.activeInHierarchy)
        {
            if (popup.bAction)
                return true;
            var gold = s.player.gold;
            if (popup.buyBtn.activeInHierarchy && Number(popup.levelUpPriceText.text) is { } price && price <= gold)
            {
                s.Tap(popup.buyBtn);
                return true;
            }
            if (popup.equipBtn.activeInHierarchy && s.player.idArrowDic != popup.mDic?.idArrowDic)
            {
                s.Tap(popup.equipBtn);
                return true;
            }
            s.game.input.Back();
            done = true;
            return true;
        }
        var best = page
            .item_list.Where(r => r.gameObject.activeInHierarchy && r.levelBox.activeInHierarchy)
            .OrderByDescending(r => Number(r.attackText.text.Split('-').Last()) ?? 0)
            .FirstOrDefault();
        if (best == null)
        {
            done = true;
            return false;
        }
        s.Tap(best.gameObject);
        return true;
    }

    static int? Number(string text) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : null;
}
