/*
 * Builds the lucky land's entry page and the small lobby button that leads to it, each returned as
 * a component holding the parts it will switch and fill. Ready makes a modal card with two skull
 * faces, a note and two ways to enter; Button makes a timer and an enter button that run the same
 * open action.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The lucky land's entry page and the lobby's count-down button to the next free round.</summary>
public static class LuckyEntryLayout
{
    public static QXShopLandReady Ready(Transform parent)
    {
        // Declared first because the close button's lambda captures it before the component
        // exists. It is assigned at the end, ahead of any click.
        QXShopLandReady? page = null;
        var (root, _) = ResultKit.Modal(parent, "QXShopLandReady");
        var card = ResultKit.Card(root.transform, "mainView", new(600, 700), new(0, 0), LandWords.LuckyLand);
        var c = card.transform;
        var happy = Hud.Picture(c, "happySkul", FaceArt.Face(FaceArt.Speaker.Skull, 1), new(240, 240), new(0, 120));
        // Lies exactly over the happy face, so the page is expected to show one of the two at a
        // time.
        var grumpy = Hud.Picture(c, "noTimeSkul", FaceArt.Face(FaceArt.Speaker.Skull, 5), new(240, 240), new(0, 120));
        var say = Hud.Picture(c, "sayBox", Frames.Inset(), new(540, 130), new(0, -80));
        var note = Hud.Label(
            say.transform,
            "noteText",
            "",
            28,
            new(510, 116),
            Vector2.Zero,
            Theme.Text,
            outline: false
        );
        note.wrap = true;
        var enter = ResultKit.Button(
            c,
            Theme.Confirm,
            LandWords.Play,
            () => QXGameController.Instance?.enterShopLand(),
            new(440, 100),
            new(0, -230),
            Icon.Play
        );
        // Same place and same action as the free button; only the look and the label differ. The
        // label starts empty and is handed over as priceText, so the price must be filled in
        // before this button is shown.
        var paid = ResultKit.Button(
            c,
            Theme.Premium,
            "",
            () => QXGameController.Instance?.enterShopLand(),
            new(440, 100),
            new(0, -230),
            Icon.Diamond
        );
        var price = Ui.LabelOf(paid)!;
        var close = Ui.CloseButton(() => page!.closePage(true));
        close.transform.SetParent(c, false);
        close.Rect().Place(Vector2.One, new(72, 72), new(-16, -16));
        root.SetActive(false);
        page = root.AddComponent(
            new QXShopLandReady
            {
                mainView = card,
                noteText = note,
                happySkul = happy.gameObject,
                noTimeSkul = grumpy.gameObject,
                sayBox = say.gameObject,
                enterBtn = enter,
                DiaEnterBtn = paid,
                priceText = price,
            }
        );
        return page;
    }

    public static QXHappySkulTime Button(Transform parent, Action open)
    {
        var holder = Hud.Node(parent, "QXHappySkulTime", new(240, 100), new(0, -150), new(0.5f, 1));
        var time = Ui.Button(Theme.Quiet, "00:00", open, Icon.Key, 240, 80);
        time.transform.SetParent(holder.transform, false);
        time.Rect().Place(new(0.5f, 0.5f), new(240, 80), Vector2.Zero);
        // Covers the timer button at the same spot. Both are left active here, so the component
        // has to choose which one shows.
        var enter = Ui.Button(Theme.Premium, "", open, Icon.Key, 240, 80);
        enter.transform.SetParent(holder.transform, false);
        enter.Rect().Place(new(0.5f, 0.5f), new(240, 80), Vector2.Zero);
        PageText.Register(enter, LandWords.LuckyLand);
        return holder.AddComponent(
            new QXHappySkulTime
            {
                TimeText = Ui.LabelOf(time)!,
                TimeBtn = time,
                enterBtn = enter,
            }
        );
    }
}
