using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>What used target items show: a guard or a puff popping over a target, the bomb's fuse and blast, the ring's shield.</summary>
public static class ItemEffects
{
    /// <summary>Gives a target its skull-guard, blank and bomb effects, in front of its face.</summary>
    public static void Attach(Game game, QXTarget2 target)
    {
        target.skulItemEffect = Pop(game, target.transform, "skulItemEffect", TargetArt.Guard(), 1.25f);
        target.blankItemEffect = Pop(game, target.transform, "blankItemEffect", TargetArt.Blank(), 1.2f);
        target.bombItemEffect = Bomb(game, target.transform);
    }

    /// <summary>A badge that grows over what it stands in front of, with a sparkle ring as it lands.</summary>
    public static TargetItemNormal Pop(Game game, Transform parent, string name, Texture2D picture, float size)
    {
        var go = new GameObject(game, name, parent);
        go.transform.localPosition = new Vector3(0, 0, -0.12f);
        var card = TargetBoxes.Renderer(
            game,
            "badge",
            go.transform,
            TargetMeshes.Card(TargetMeshes.FaceW, TargetMeshes.FaceH, 0),
            picture
        );
        card.unlit = true;
        // Drawn blended, so the badge's clear corners stay clear.
        card.alpha = 0.99f;
        Bursts.Burst(game, "sparkle", go.transform, 10, Color.Hex("#B09040"), Color.Hex("#3A8AB0"), 1.2f, 0.05f, 0.5f);
        var effect = go.AddComponent<TargetItemNormal>();
        effect.size = size;
        go.SetActive(false);
        return effect;
    }

    static TargetItemBomb Bomb(Game game, Transform parent)
    {
        var go = new GameObject(game, "bombItemEffect", parent);
        go.transform.localPosition = new Vector3(0, 0, -0.14f);
        var ready = new GameObject(game, "ready", go.transform);
        var bomb = TargetBoxes.Renderer(
            game,
            "bomb",
            ready.transform,
            TargetMeshes.Card(TargetMeshes.FaceW, TargetMeshes.FaceH, 0),
            TargetArt.Item(TARGET_ITEM.ITEM_BOMB)
        );
        bomb.unlit = true;
        bomb.alpha = 0.99f;
        var fuse = Bursts.Stream(
            game,
            "fuse",
            ready.transform,
            40,
            Color.Hex("#FFD23A"),
            0.04f,
            1.2f,
            0.08f,
            0.35f,
            upward: true
        );
        fuse.transform.localPosition = new Vector3(0, TargetMeshes.FaceH * 0.5f, -0.02f);
        var exp = new GameObject(game, "explosion", go.transform);
        Bursts.Burst(game, "fire", exp.transform, 40, Color.Hex("#FF8A2A"), Color.Hex("#FFD23A"), 3.5f, 0.3f, 0.7f);
        Bursts
            .Burst(game, "smoke", exp.transform, 12, Color.Hex("#5A4A66"), Color.Hex("#3A3048"), 1.2f, 0.45f, 1.4f)
            .additive = false;
        TargetBoxes.Glow(game, "flash", exp.transform, Color.Hex("#FFE27A"), 1.4f);
        exp.SetActive(false);
        var effect = go.AddComponent(new TargetItemBomb { readyObj = ready, expObject = exp });
        go.SetActive(false);
        return effect;
    }

    /// <summary>A glassy dome over the ring with sparkles drifting on it; the sparkles are its hit look.</summary>
    public static QXShieldEffect Shield(Game game, Transform at)
    {
        var go = new GameObject(game, "shieldEffect", at);
        var body = TargetBoxes.Renderer(game, "shieldDome", at, TargetMeshes.Glow, null);
        body.tint = Color.Hex("#6FD8FF");
        body.unlit = true;
        body.additive = true;
        body.alpha = 0.2f;
        body.gameObject.SetActive(false);
        var glint = Bursts.Stream(game, "shieldSparkles", at, 30, Color.Hex("#C8F4FF"), 0.8f, 0.15f, 0.07f, 1.2f);
        glint.gameObject.SetActive(false);
        var shield = go.AddComponent(new QXShieldEffect { body = body.gameObject, hitEffect = glint.gameObject });
        shield.size = 1.55f;
        // The dome does not fade by itself: a timed end shrinks it away.
        shield.AutoHide = false;
        return shield;
    }
}
