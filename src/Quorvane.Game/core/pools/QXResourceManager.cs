using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Keeps the scene's templates and hands out pooled copies, so a run neither creates nor destroys
/// objects; holds the sprite arrays pages read by index and picks goods pictures by amount.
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

    public Sprite[] shop_heart_images = [];
    public Sprite[] shop_gold_images = [];
    public Sprite[] shop_dia_images = [];

    public bool isLoading;

    public override void Awake() => game.ClaimSingle(this);

    // The parts of the initial fill; each pooled kind implements its own beside its templates.
    partial void loadLandList();

    partial void loadObstacle();

    partial void loadArrow();

    partial void loadingMonster();

    /// <summary>The initial fill, made once per run.</summary>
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
