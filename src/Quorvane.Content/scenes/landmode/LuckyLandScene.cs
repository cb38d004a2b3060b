/*
 * Builds the lucky-land stage in code: a root holding the island bodies, a lamp, a camera anchor
 * and the target ring, with the HUD and result page made under the two transforms passed in. Build
 * makes the parts first and hands them to a QXShopLandObject as its last step. IslandBody runs
 * during that build, whereas Box is only registered as a factory on the resource manager and makes
 * a new box whenever it is invoked. The root, island bodies, lamp and ring are left inactive, so
 * whatever runs the scene has to switch them on.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The lucky land: a small island out at sea, one of a few island bodies per game, with its ring of
/// 29 prize targets before the camera; its HUD and result page sit on the land mode's canvases.
/// </summary>
public static class LuckyLandScene
{
    /// <summary>Out beyond the archipelago, where nothing else is seen from its camera.</summary>
    public static readonly Vector3 Home = new(0, 0, -70);
    /// <summary>
    /// Local to the island body, not a world position: with the root at Home the ring stands at z
    /// -72.7.
    /// </summary>
    public static readonly Vector3 RingAt = new(0, 0.58f, -2.7f);

    /// <summary>The prize drum before the lobby-pose camera: a little smaller than the land game's.</summary>
    public const float RingScale = 1.9f;
    const int Bodies = 3;

    public static QXShopLandObject Build(Game game, Transform hud, Transform pages)
    {
        var root = new GameObject(game, "LuckyLand");
        root.transform.position = Home;
        var body = new GameObject(game, "mainTrans", root.transform);
        var lands = new List<GameObject>();
        var rows = QXDataManager.Instance?.getLandList() ?? [];
        // The stride spreads the picks over the land list: ten rows give stride 3 and rows 0, 3
        // and 6. Two rows would give stride 0, so Max lifts it to 1 and rows 0 and 1 are used.
        // With no rows the list stays empty.
        for (var i = 0; i < Math.Min(Bodies, rows.Count); i++)
            lands.Add(IslandBody(game, rows[i * Math.Max(1, rows.Count / Bodies) % rows.Count], body.transform));
        var lamp = new GameObject(game, "mainLight", root.transform);
        lamp.transform.localPosition = new Vector3(0.6f, 2.4f, -1.4f);
        var light = lamp.AddComponent<Light>();
        light.type = LightType.Point;
        light.color = Palette.lantern;
        light.intensity = 1.4f;
        light.range = 7;
        // This switches off the lamp's object, not the Light component, so lighting it through
        // mainLight means activating its gameObject.
        lamp.SetActive(false);
        var camera = new GameObject(game, "camera_position", root.transform);
        camera.transform.localPosition = LandModel.CameraAnchor;

        var ringHolder = new GameObject(game, "ringHolder", body.transform);
        ringHolder.transform.localPosition = RingAt;
        ringHolder.transform.localScale = new Vector3(RingScale);
        // Set on this game's resource manager as a delegate, so no box exists until something
        // calls it.
        QXResourceManager.Of(game).shop_target_box_src = () => Box(game);
        var ringGo = new GameObject(game, "QXShopTargetContent", ringHolder.transform);
        TargetBoxes.Renderer(game, "frame", ringGo.transform, TargetMeshes.Frame, null);
        // A sibling of the ring content under the scaled holder, so hiding or turning the content
        // leaves the aim point alone. The scale applies to its offset: -0.72 becomes about -1.37
        // in body units.
        var aim = new GameObject(game, "targetPoint", ringHolder.transform);
        aim.transform.localPosition = new Vector3(0, 0, -0.72f);
        var ring = ringGo.AddComponent(new QXShopTargetContent { targetPoint = aim.transform });
        ringGo.SetActive(false);

        var (ui, counts, hearts, golds, dias, flash, shine, slots, arrows) = LuckyLandLayout.Hud(hud);
        var result = LuckyLandLayout.Result(pages);
        // Comes before AddComponent, so the component joins an object that is already inactive,
        // with its fields filled by the initialiser.
        root.SetActive(false);
        return root.AddComponent(
            new QXShopLandObject
            {
                mainUI = ui,
                resultPage = result,
                getCountText = counts,
                targetObject = ring,
                mainTrans = body.transform,
                camera_position = camera.transform,
                mainLight = light,
                lands = lands,
                heartItem = hearts,
                goldItem = golds,
                diaItem = dias,
                itemEffect = flash,
                viewEffect = shine,
                arrowBoxs = slots,
                arrowImages = arrows,
                gamePosition = Vector3.Zero,
            }
        );
    }

    /// <summary>An island's body as the archipelago builds it, without its animal and cage.</summary>
    static GameObject IslandBody(Game game, QXLandDic row, Transform parent)
    {
        // The factory argument returns an empty object, so no real model is made where LandModel
        // asks for one.
        var land = LandModel.Build(game, row, _ => new GameObject(game, "none"));
        var islandBody = land.landBody;
        // Moved out before the land object is destroyed below, so that it does not go with its
        // former owner. The false keeps its local pose rather than its world pose, and the next
        // line then centres it.
        islandBody.transform.SetParent(parent, false);
        islandBody.transform.localPosition = Vector3.Zero;
        if (islandBody.transform.Find("animal") is { } pet)
            GameObject.Destroy(pet.gameObject);
        GameObject.Destroy(land.gameObject);
        islandBody.SetActive(false);
        return islandBody;
    }

    /// <summary>
    /// Nests box, body, target and flip. The box component gets the outer body and the target
    /// component gets flip, so the plate and faces can turn without moving the box.
    /// </summary>
    static QXShopTargetBox Box(Game game)
    {
        var go = new GameObject(game, "ShopTargetBox");
        var holder = new GameObject(game, "body", go.transform);
        var tgo = new GameObject(game, "target", holder.transform) { tag = "ShopTarget" };
        var flip = new GameObject(game, "flip", tgo.transform);
        TargetBoxes.Renderer(game, "plate", flip.transform, TargetMeshes.Plate, null);
        GameObject face(string name, Texture2D picture)
        {
            var r = TargetBoxes.Renderer(
                game,
                name,
                flip.transform,
                TargetMeshes.Card(TargetMeshes.FaceW, TargetMeshes.FaceH, -0.033f),
                picture
            );
            // Each card starts hidden, the normal back included, so showing one is left to the
            // code that uses the target.
            r.gameObject.SetActive(false);
            return r.gameObject;
        }
        // Sorted by numeric value, so a face's index in the list equals its enum number only while
        // the values run from zero without gaps.
        var faces = Enum.GetValues<SHOP_TARGET_TYPE>()
            .OrderBy(t => (int)t)
            .Select(t => face("face" + (int)t, LuckyArt.Face(t)))
            .ToList();
        var back = face("normal", LuckyArt.Back());
        // Hangs from the target rather than from flip, so it stays put when the faces turn.
        var centre = new GameObject(game, "centre", tgo.transform);
        centre.transform.localPosition = new Vector3(0, 0, -0.05f);
        var target = tgo.AddComponent(
            new QXShopTarget
            {
                body = flip.transform,
                normalObject = back,
                body_target = faces,
                target_high_points = centre.transform,
            }
        );
        var fire = TargetBoxes.Glow(game, "fire", holder.transform, Color.Hex("#FFD23A"), 0.2f);
        fire.SetActive(false);
        return go.AddComponent(
            new QXShopTargetBox
            {
                body = holder.transform,
                tagerObject = target,
                fireExplosion = fire,
            }
        );
    }
}
