using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Services;

namespace Quorvane.Tests.Play.Pages.Shop;

/// <summary>
/// The trade pages as the scene builds them, on the shipped tables and the real services, with a
/// scripted server and store; flights to the counters are held until the test lets them land.
/// </summary>
sealed class ShopWorld : IDisposable
{
    public readonly ServiceWorld services = new(localServer: false);
    public readonly QXDataManager tables;
    public readonly MsgPopup popup;
    public readonly QXWeaponShopPage weapons;
    public readonly QXSkillPage skills;
    public readonly QXShopPage shop;
    public readonly QVMonsterBook book;
    public readonly NeedHeart needHeart;
    public readonly QVFristShop firstPackage;
    public readonly QXFreePassEvent freePass;
    public readonly ScriptedStore store = new();

    /// <summary>Flights in the air: coin type, amount and what runs when they land.</summary>
    public readonly List<(int type, int amount, DelegateVoidFunc land)> flying = new();

    /// <summary>The server's reply to each path; a missing one is answered "not found".</summary>
    public readonly Dictionary<string, string> replies = new();

    public ShopWorld()
    {
        var g = game;
        g.screen.SetResolution(720, 1280);
        g.screen.windowWidth = 720;
        g.screen.windowHeight = 1280;
        g.Provide(DocTables.Sources(dataFolder: null));
        g.Provide<IStore>(store);
        var boot = new GameObject(g, "tables");
        tables = boot.AddComponent<QXDataManager>();
        tables.errorDialog = _ => { };
        tables.load_dics();
        popup = PopupLayouts.MessagePopup(Ui.Canvas("Popup", 50).transform);
        var pages = Ui.Canvas("Pages", 20).transform;
        var popups = Ui.Canvas("Popups", 30).transform;
        weapons = WeaponShopLayout.Build(g, pages, popups);
        skills = SkillPageLayout.Build(pages, popups, tables.getSkillList());
        shop = ShopLayout.Build(pages);
        book = MonsterBookLayout.Build(g, pages);
        needHeart = OffersLayout.NeedHeart(popups);
        firstPackage = OffersLayout.FirstPackage(popups);
        freePass = OffersLayout.FreePass(popups);
        shop.flyGoods = (type, amount, _, _, land) => flying.Add((type, amount, land));
        firstPackage.flyGoods = (type, amount, _, land) => flying.Add((type, amount, land));
        services.http.script = (path, _) =>
            replies.TryGetValue(path, out var text) ? RecordingHandler.Reply(text) : null;
        g.Step(1 / 60f);
    }

    public Game game => services.game;
    public QXPlayerData player => services.player;

    /// <summary>Lands every flight in the air, in the order they left.</summary>
    public void Land()
    {
        var now = flying.ToList();
        flying.Clear();
        foreach (var f in now)
            f.land();
    }

    public void Tap(GameObject ui)
    {
        var p = ui.GetComponent<RectTransform>()!.screenBounds.center;
        game.input.PointerDown(p);
        game.input.PointerUp(p);
        game.Run(2);
    }

    public void Seconds(float s) => game.RunSeconds(s);

    /// <summary>
    /// Steps frames until the condition holds. Portraits are drawn one after another on a worker
    /// shared by every game in the process, so a page waiting on them may queue behind other
    /// tests' drawings: the wall-clock limit is generous.
    /// </summary>
    public void RunUntil(Func<bool> condition, double seconds = 20)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 600 || clock.Elapsed.TotalSeconds < seconds, "the condition never held");
            game.Step(1 / 60f);
            Thread.Sleep(1);
        }
    }

    /// <summary>The event logs sent so far, each as its form's values joined.</summary>
    public List<string> Logs() =>
        services.http.sent.Where(s => s.path == "CLOG/run").Select(s => string.Join(" ", s.form.Values)).ToList();

    public int Sent(string path) => services.http.sent.Count(s => s.path == path);

    /// <summary>Answers the message popup's yes button.</summary>
    public void Yes()
    {
        RunUntil(() => popup.isView() && !popup.bAction);
        popup.yesFunc();
        Seconds(0.5f);
    }

    public void Dispose() => services.Dispose();

    /// <summary>A store whose purchases complete or fail as the test says, on a later frame.</summary>
    public sealed class ScriptedStore : IStore
    {
        public bool completes = true;
        public readonly List<string> bought = new();

        public void Purchase(string productId, Action<bool, string> done)
        {
            bought.Add(productId);
            var ok = completes;
            Game.Current.Post(() => done(ok, ok ? "" : "declined"));
        }
    }
}
