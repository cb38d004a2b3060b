/*
 * Builds the developer tools of the land game: a popup with action buttons, switches, a stage
 * field and ad tests, plus the overlays used with it. Popup also makes the item stepper and the
 * frame counter, but puts them under the given parent and HUD, so they stay up after the popup
 * closes. LevelInfo builds the level overlay separately, and an overlay object is passed to Popup
 * as levelInfo. The popup and its overlays start switched off. The host controller is both read
 * and written here, so it must exist before Popup is called.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The developer popup (a grid of test buttons and switches) and the level overlay it switches on.</summary>
public static class DebugLayout
{
    public static GameDebugPopup Popup(Transform parent, Transform hud, GameObject levelInfo, QXGameController host)
    {
        // The buttons are made before the component they call. Their lambdas capture this variable
        // and read it only on a click, by which time it has been assigned at the end of the
        // method. Passing page's methods directly would need an instance that does not exist yet.
        GameDebugPopup? page = null;
        var (root, _) = ResultKit.Modal(parent, "GameDebugPopup");
        var card = Hud.Picture(root.transform, "card", Frames.Card(), new(660, 1080), new(0, 0));
        card.raycastTarget = true;
        var c = card.transform;
        var id = Hud.Label(c, "idText", "", 30, new(600, 50), new(0, 490), Theme.Text, outline: false);
        var buttons = new (string label, Action act)[]
        {
            ("하트 +100", () => page!.addHeart100()),
            ("골드 +10000", () => page!.addGold100()),
            ("다이아 +1000", () => page!.addDia1000()),
            ("하트 1", () => page!.setHeart1()),
            ("데이터 초기화", () => page!.initPlayerData()),
            ("전체 섬 열기", () => page!.initPlayerDataWithAllData()),
            ("광고 테스트", () => page!.viewRewardAD()),
            ("알람 테스트", () => page!.sendTestPush()),
            ("리뷰", () => page!.callReview()),
            ("하늘 바꾸기", host.changeDayNight),
        };
        // Ends up as the last button of the loop, so the sky entry must stay last in the array; an
        // entry added after it would get the sky marks instead.
        GameObject? sky = null;
        for (var i = 0; i < buttons.Length; i++)
        {
            var b = Ui.Button(Theme.Quiet, buttons[i].label, buttons[i].act, width: 290, height: 80);
            b.transform.SetParent(c, false);
            // Two columns, filled row by row with 92 between rows. Index 0 lands at (-152, 400),
            // index 1 at (152, 400), and index 9 in the fifth row at (152, 32). The switches start
            // at -60, which leaves no room for another row.
            b.Rect().Place(new(0.5f, 0.5f), new(290, 80), new(i % 2 == 0 ? -152 : 152, 400 - i / 2 * 92));
            sky = b;
        }
        // The sky switch's faces at its right end.
        host.day_night_btn =
        [
            Hud.Picture(sky!.transform, "sky", Icons.Get(Icon.Star), new(36, 36), new(-22, 0), new(1, 0.5f)).gameObject,
            Hud.Picture(
                sky.transform,
                "skyDone",
                Icons.Get(Icon.Check),
                new(40, 40),
                new(-30, 0),
                new(1, 0.5f)
            ).gameObject,
        ];
        // Called after the array above is set, since the host has no marks from this popup before
        // that.
        host.setDayNightBtn();
        // Returns the check mark, not the button, so the component's switch fields hold the object
        // that shows on or off. The mark is left active here.
        GameObject toggle(string label, Action act, float x, float y)
        {
            var b = Ui.Button(Theme.Confirm, label, act, width: 290, height: 80);
            b.transform.SetParent(c, false);
            b.Rect().Place(new(0.5f, 0.5f), new(290, 80), new(x, y));
            var mark = Hud.Picture(b.transform, "mark", Icons.Get(Icon.Check), new(44, 44), new(-34, 4), new(1, 0.5f));
            return mark.gameObject;
        }
        var bgm = toggle("배경음", () => page!.changeBGM(), -152, -60);
        var sound = toggle("효과음", () => page!.changeSound(), 152, -60);
        var level = toggle("레벨 정보", () => page!.viewLevelInfo(), -152, -150);
        var itemTest = toggle("아이템 테스트", () => page!.viewTargetInfo(), 152, -150);
        var fps = toggle("FPS", () => page!.changeFPS(), -152, -240);
        var halloween = toggle("할로윈", () => page!.changeHalloween(), 152, -240);
        var stage = Ui.Input(c.gameObject, 300, "1");
        stage.gameObject.Rect().Place(new(0.5f, 0.5f), new(300, 80), new(-152, -340));
        var jump = Ui.Button(Theme.Confirm, "스테이지 이동", () => page!.changeStage(), width: 290, height: 80);
        jump.transform.SetParent(c, false);
        jump.Rect().Place(new(0.5f, 0.5f), new(290, 80), new(152, -340));
        var ads = Hud.Node(c, "AdTest", new(600, 80), new(0, -430));
        // The ad component is attached first, so the two buttons below can bind its methods
        // directly, without a lambda.
        var adTest = ads.AddComponent<AdTest>();
        var ready = Ui.Button(Theme.Premium, "광고 준비", adTest.readyAd, width: 290, height: 80);
        ready.transform.SetParent(ads.transform, false);
        ready.Rect().Place(new(0.5f, 0.5f), new(290, 80), new(-152, 0));
        var show = Ui.Button(Theme.Premium, "광고 보기", adTest.viewAd, width: 290, height: 80);
        show.transform.SetParent(ads.transform, false);
        show.Rect().Place(new(0.5f, 0.5f), new(290, 80), new(152, 0));
        var close = Ui.CloseButton(() => page!.closePage());
        close.transform.SetParent(c, false);
        // Anchored to the card's top right corner and pulled in by 16 on both axes.
        close.Rect().Place(Vector2.One, new(72, 72), new(-16, -16));
        root.SetActive(false);
        // The fields are filled before the component is attached, and ItemStepper and Fps run as
        // part of that. The host's halloweenBtn is read at this moment, so it must already be set
        // when Popup is called.
        page = root.AddComponent(
            new GameDebugPopup
            {
                idText = id,
                curStage = stage,
                levelInfo = levelInfo,
                levelInfoMark = level,
                changeTarget = ItemStepper(parent, host),
                changeTargetMark = itemTest,
                fpsObject = Fps(hud),
                fpsBtn = fps,
                halloweenSwitch = host.halloweenBtn,
                halloweenBtn = halloween,
                bgmBtn = bgm,
                soundBtn = sound,
            }
        );
        return page;
    }

    /// <summary>The forced ring item, stepped with the two arrows; it stays up low over the game until switched off.</summary>
    static GameObject ItemStepper(Transform parent, QXGameController host)
    {
        // Parented beside the popup rather than inside it, and anchored 180 above the bottom edge.
        var panel = Hud.Picture(
            parent,
            "changeTarget",
            Frames.Pill(),
            new(560, 96),
            new(0, 180),
            new(0.5f, 0),
            Color.Hex("#0B0820").WithAlpha(0.7f)
        );
        // Takes touches across the whole strip, so a tap that misses an arrow does not fall
        // through to the game.
        panel.raycastTarget = true;
        var p = panel.transform;
        GameObject arrow(string glyph, Action act, float x)
        {
            var b = Ui.Button(Theme.Quiet, glyph, act, width: 88, height: 80);
            b.transform.SetParent(p, false);
            b.Rect().Place(new(0.5f, 0.5f), new(88, 80), new(x, 0));
            return b;
        }
        arrow("<", host.prevTargetItem, -224);
        arrow(">", host.nextTargetItem, 224);
        host.debugTargetItemText = Hud.Label(p, "debugTargetItemText", "", 30, new(340, 60), Vector2.Zero);
        // The label must be assigned first, because this call is what fills its empty text.
        host.viewTargetItemText();
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    static GameObject Fps(Transform hud)
    {
        var label = Hud.Label(
            hud,
            "fpsObject",
            "",
            26,
            new(140, 36),
            new(16, 16),
            align: TextAnchor.MiddleLeft,
            anchor: new(0, 0)
        );
        // Anchor and pivot are both the lower left corner, so the 16 by 16 offset is the exact
        // margin whatever the label's size.
        label.rectTransform.pivot = Vector2.Zero;
        // The counter sits on the label's own object, so hiding the label switches off its host as
        // well.
        label.gameObject.AddComponent(new FpsCounter { text = label });
        label.gameObject.SetActive(false);
        return label.gameObject;
    }

    /// <summary>The overlay's lines down the left of the screen, over the game.</summary>
    public static TLLevelInfo LevelInfo(Transform parent)
    {
        var panel = Hud.Picture(
            parent,
            "TLLevelInfo",
            null,
            new(460, 720),
            new(16, -220),
            new(0, 1),
            Color.Hex("#0B0820").WithAlpha(0.55f)
        );
        // With the pivot at the top left, the panel hangs down from 220 below the screen's top
        // edge, and its height grows downwards.
        panel.rectTransform.pivot = new Vector2(0, 1);
        var p = panel.transform;
        var y = -20f;
        // Each call makes a line at the current y and then moves y down by 40, so the order of
        // calls is the order on screen. The initializer below runs from top to bottom: its 15
        // lines go from -20 to -580, above the cells at -650. Two more lines would run into the
        // cells.
        Text line(string name)
        {
            var t = Hud.Label(
                p,
                name,
                "",
                24,
                new(440, 34),
                new(230, y),
                align: TextAnchor.MiddleLeft,
                anchor: new(0, 1)
            );
            y -= 40;
            return t;
        }
        var info = panel.gameObject.AddComponent(
            new TLLevelInfo
            {
                targetRefreshTimeText = line("targetRefreshTimeText"),
                targetRemindTimeText = line("targetRemindTimeText"),
                currentLevel = line("currentLevel"),
                currentScore = line("currentScore"),
                targetScore = line("targetScore"),
                goalScore = line("goalScore"),
                skulInfo = line("skulInfo"),
                itemInfo = line("itemInfo"),
                itemRato = line("itemRato"),
                rot_speed = line("rot_speed"),
                rot_dir = line("rot_dir"),
                rot_time = line("rot_time"),
                rot_time2 = line("rot_time2"),
                timeRotText = line("timeRotText"),
                timeEndText = line("timeEndText"),
            }
        );
        var cells = new List<TLItemImage>();
        // Eight cells 52 apart, with centres from x 30 to 394, which fits the 460-wide panel. Each
        // icon starts without a sprite.
        for (var i = 0; i < 8; i++)
        {
            var back = Hud.Picture(
                p,
                "cellBack" + i,
                Frames.Round(Theme.Premium),
                new(48, 48),
                new(30 + i * 52, -650),
                new(0, 1)
            );
            var icon = Hud.Picture(back.transform, "icon", null, new(40, 40), Vector2.Zero);
            var cell = back.gameObject.AddComponent(new TLItemImage { icon = icon });
            cells.Add(cell);
        }
        info.itemRatoList = cells.ToArray();
        // GetValues returns the values in ascending order once negative ones are dropped, and MAX
        // serves only as the upper limit. The lookup by value plus one holds only while the kinds
        // run from 0 without gaps or duplicates.
        var kinds = Enum.GetValues<TARGET_ITEM>().Where(k => k >= 0 && k < TARGET_ITEM.MAX).ToArray();
        // Index 0 is the plain face, then each item kind by its value plus one.
        info.targetImages =
        [
            Sprite.Whole(TargetArt.Plain(false)),
            .. kinds.Select(k => Sprite.Whole(TargetArt.Item(k))),
        ];
        panel.gameObject.SetActive(false);
        return info;
    }
}
