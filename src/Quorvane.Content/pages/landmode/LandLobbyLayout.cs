using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The land-mode lobby: goods across the top, the play row at the bottom, arrows at the sides.</summary>
public static class LandLobbyLayout
{
    public static void Build(QXGameController host, Transform parent)
    {
        var main = Hud.Node(parent, "landMainUI", new(720, 1280), Vector2.Zero);
        main.Rect().Stretch();
        var m = main.transform;

        var up = Hud.Node(m, "mainUPUI", new(720, 120), new(0, QXGameController.UpHidden), new(0.5f, 1));
        var counters = new[] { (Icon.Heart, "heart"), (Icon.Gold, "gold"), (Icon.Diamond, "dia"), (Icon.Key, "key") }
            .Select(
                (c, i) =>
                {
                    var counter = Ui.Counter(c.Item1, "0", width: 164);
                    counter.transform.SetParent(up.transform, false);
                    counter.Rect().Place(new(0.5f, 1), counter.Rect().sizeDelta, new(-261 + i * 174, -70));
                    return Ui.LabelOf(counter)!;
                }
            )
            .ToArray();
        up.AddComponent(
            new QXLandLobbyUI
            {
                heartText = counters[0],
                goldText = counters[1],
                diaText = counters[2],
                keyText = counters[3],
            }
        );

        host.happySkulTime = LuckyEntryLayout.Button(up.transform, () => host.shopLandReady?.openPage());

        var bottom = Hud.Node(m, "lobbyUI", new(720, 240), new(0, QXGameController.LobbyHidden), new(0.5f, 0));
        var play = Ui.Button(Theme.Confirm, "", host.startGamePage, Icon.Play, 392, 112);
        play.transform.SetParent(bottom.transform, false);
        play.Rect().Place(new(0.5f, 0.5f), new(392, 112), new(0, 40));
        PageText.Register(play, PageWords.Play);
        var left = Ui.IconButton(Icon.Back, Theme.Quiet, host.prevLand, 96);
        left.transform.SetParent(m, false);
        left.Rect().Place(new(0, 0.5f), new(96, 96), new(72, 60));
        var right = Ui.IconButton(Icon.Play, Theme.Quiet, host.nextLand, 96);
        right.transform.SetParent(m, false);
        right.Rect().Place(new(1, 0.5f), new(96, 96), new(-72, 60));
        left.SetActive(false);
        right.SetActive(false);

        bottom.SetActive(false);
        up.SetActive(false);
        main.SetActive(false);
        host.landMainUI = main;
        host.mainUPUI = up.Rect();
        host.landLobbyUI = bottom.Rect();
        host.left_right_btn = [left, right];
    }
}
