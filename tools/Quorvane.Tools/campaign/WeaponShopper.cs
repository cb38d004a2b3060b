using System.Globalization;
using Quorvane.Content;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// Spends gold on weapons as a player would: opens the weapon page, picks the owned weapon that
/// shows the best attack among those it has not seen at their top and may wear, upgrades it while the price
/// shown is within the gold shown, wears it once it shows more attack than the one worn, and
/// leaves. One tap a step.
/// </summary>
public sealed class WeaponShopper(WorldSession s)
{
    public bool done;

    /// <summary>Taps spent this visit; a page that does not answer as expected is left after a few.</summary>
    public int taps;
    const int MostTaps = 16;

    /// <summary>The weapons (by the name shown) whose page offered no more upgrade; the next best is raised instead.</summary>
    readonly HashSet<string> topped = new();

    /// <summary>The weapons this visit that ask for a higher player level than the campaign's.</summary>
    readonly HashSet<string> tooHigh = new();

    /// <summary>Taps once towards the next purchase; false when there is nothing (more) to do this visit.</summary>
    public bool Step()
    {
        if (taps == 0)
            tooHigh.Clear();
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
            return LobbyButtons.Press(s, ShopKeys.Weapons);
        var popup = page.buyPopup;
        if (popup.gameObject.activeInHierarchy)
        {
            if (popup.bAction)
                return true;
            // A weapon the player may not wear yet is not raised either: a player reads its level first.
            if (!popup.equipBtn.activeInHierarchy && popup.noEquipBtn.activeInHierarchy)
            {
                tooHigh.Add(popup.nameText.text);
                s.game.input.Back();
                return true;
            }
            var gold = s.player.gold;
            if (popup.buyBtn.activeInHierarchy && Number(popup.levelUpPriceText.text) is { } price && price <= gold)
            {
                s.Tap(popup.buyBtn);
                return true;
            }
            if (!popup.buyBtn.activeInHierarchy)
                topped.Add(popup.nameText.text);
            if (
                popup.equipBtn.activeInHierarchy
                && s.player.idArrowDic != popup.mDic?.idArrowDic
                && TopAttack(popup.attackText.text) > WornAttack(page)
            )
            {
                s.Tap(popup.equipBtn);
                return true;
            }
            s.game.input.Back();
            done = true;
            return true;
        }
        var owned = page
            .item_list.Where(r =>
                r.gameObject.activeInHierarchy
                && r.levelBox.activeInHierarchy
                && !tooHigh.Contains(r.nameLabel?.text ?? "")
            )
            .OrderByDescending(r => TopAttack(r.attackText.text))
            .ToList();
        // The strongest weapon is worn first; then the strongest that can still be raised is raised.
        var best =
            owned.FirstOrDefault(r => !r.useObject.activeInHierarchy && TopAttack(r.attackText.text) > WornAttack(page))
            ?? owned.FirstOrDefault(r => !topped.Contains(r.nameLabel?.text ?? ""));
        if (best == null)
        {
            done = true;
            return false;
        }
        s.Tap(best.gameObject);
        return true;
    }

    static int TopAttack(string shown) => Number(shown.Split('-').Last()) ?? 0;

    /// <summary>The attack the list shows for the weapon worn (the row marked in use).</summary>
    static int WornAttack(QXWeaponShopPage page) =>
        page
            .item_list.Where(r => r.useObject.activeInHierarchy)
            .Select(r => TopAttack(r.attackText.text))
            .DefaultIfEmpty()
            .Max();

    static int? Number(string text) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : null;
}
