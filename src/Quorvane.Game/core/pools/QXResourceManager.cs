using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Keeps the scene's templates and hands out pooled copies, so a run neither creates nor destroys
/// objects; holds the sprite arrays pages read by index and picks goods pictures by amount.
/// Templates are set by the scene code that builds their users; each pool only grows.
/// </summary>
public sealed partial class QXResourceManager : Component
{
    public static QXResourceManager? Instance
    {
        get
        {
            var found = Game.CurrentOrNull?.Single<QXResourceManager>();
            if (found == null)
                QVUtitly.LOG("no Singleton obj");
            return found;
        }
    }

    /// <summary>The game's pools; a game built without the boot scene (a rig, a tool) gets its own.</summary>
    public static QXResourceManager Of(Game game) =>
        game.Single<QXResourceManager>() ?? new GameObject(game, "ResourceManager").AddComponent<QXResourceManager>();

    public Sprite[] shop_heart_images = [];
    public Sprite[] shop_gold_images = [];
    public Sprite[] shop_dia_images = [];

    public bool isLoading;

    // Parents of the pooled objects while they wait; hidden, so nothing waiting is drawn.
    public Transform targetLandContent = null!;
    public Transform targetContent = null!;
    public Transform landContent = null!;
    public Transform animalContent = null!;
    public Transform arrowContent = null!;
    public Transform monsterContent = null!;
    public Transform uiContent = null!;

    public override void Awake()
    {
        if (!game.ClaimSingle(this))
            return;
        targetLandContent = holder("targetLandContent");
        targetContent = holder("targetContent");
        landContent = holder("landContent");
        animalContent = holder("animalContent");
        arrowContent = holder("arrowContent");
        monsterContent = holder("monsterContent");
        uiContent = holder("uiContent");
    }

    Transform holder(string name)
    {
        var go = new GameObject(game, name, transform);
        go.SetActive(false);
        return go.transform;
    }

    static T need<T>(T? template, string name)
        where T : class =>
        template ?? throw new InvalidOperationException($"QXResourceManager: the scene set no {name}");

    /// <summary>The initial fill, made once per run; the animals and ring targets are filled only when asked.</summary>
    public void loading()
    {
        QVUtitly.LOG($"QXResourceManager::loading() isLoading={isLoading}");
        if (isLoading)
            return;
        loadLandList();
        loadObstacle();
        loadArrow();
        loadingMonster();
        isLoading = true;
    }

    public bool isCompleteLoading() => isLoading;

    public Sprite? getHeartImage(int count) =>
        Pick(
            shop_heart_images,
            count switch
            {
                30 => 1,
                50 => 2,
                100 => 3,
                200 => 4,
                _ => 0,
            }
        );

    public Sprite? getGoldImage(int count) => Pick(shop_gold_images, GoodsIndex(count));

    public Sprite? getDiaImage(int count) => Pick(shop_dia_images, GoodsIndex(count));

    static int GoodsIndex(int count) =>
        count switch
        {
            30 => 1,
            50 => 2,
            100 => 3,
            200 => 4,
            500 => 5,
            _ => 0,
        };

    static Sprite? Pick(Sprite[] images, int i) => i < images.Length ? images[i] : null;
}
