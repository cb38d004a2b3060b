using System.Diagnostics;
using System.Numerics;

namespace Quorvane.Engine;

public sealed partial class UiSystem
{
    void LayoutAll()
    {
        hidden.Clear();
        var paintedBefore = Text.painted;
        canvases.Clear();
        foreach (var c in game.scene.allCanvases)
            if (c.isActiveAndEnabled && !HasCanvasAbove(c))
                InsertByOrder(c);
        targets.Clear();
        var screen = new Vector2(game.screen.width, game.screen.height);
        foreach (var canvas in canvases)
        {
            var scaler = canvas.GetComponent<CanvasScaler>();
            var k = scaler?.ScaleFor(screen) ?? 1f;
            canvas.scaleFactor = k;
            canvas.size = screen / k;
            canvas.renderScale = k * game.screen.dpiScale;
            var root = canvas.rectTransform;
            root.ResolveRoot(canvas.size, k);
            root.clip = UiQuad.NoClip;
            var quads = drawing ? canvas.quads : null;
            quads?.Clear();
            var ctx = new DrawContext(canvas, canvas.renderScale, game.time.unscaledTime);
            FitContent(root.transform);
            var state = new NodeState(UiQuad.NoClip, 1f, Color.white, true, true);
            DrawNode(canvas.gameObject, root, state, ctx, quads);
            Visit(root, state, ctx, quads);
        }
        if (game.scene.name != aheadScene)
        {
            aheadScene = game.scene.name;
            aheadFrom = game.time.frameCount + AheadAfterFrames;
        }
        if (
            drawing
            && hidden.Count > 0
            && Text.painted == paintedBefore
            && game.time.frameCount >= aheadFrom
            && game.secondsIntoFrame < AheadIfFrameBelow
        )
            PaintHiddenAhead();
    }

    /// <summary>Time a frame that painted no label may spend painting hidden ones ahead.</summary>
    static readonly long AheadBudget = Stopwatch.Frequency * 2 / 1000;

    /// <summary>Only a frame that has been light so far paints ahead (seconds of its step).</summary>
    const double AheadIfFrameBelow = 0.004;

    /// <summary>A new scene's first second is left to its own first appearances.</summary>
    const int AheadAfterFrames = 60;

    string? aheadScene;
    int aheadFrom;

    // Hidden parts of the visible canvases (pages not open yet) met in this frame's pass, with the
    // parent they are laid out in, but for those left alone for now; the ahead pass goes round
    // them, a frame at a time.
    readonly List<(RectTransform rt, RectTransform parent, DrawContext ctx)> hidden = new();
    int aheadNext;

    /// <summary>
    /// In a frame that painted no label, paints the labels of hidden parts for the boxes they will
    /// have, so that a page opening later draws its text from what is painted instead of painting
    /// it all in its first frame. Labels whose text, box or density has changed by then paint again.
    /// </summary>
    void PaintHiddenAhead()
    {
        var frame = game.time.frameCount;
        var deadline = Stopwatch.GetTimestamp() + AheadBudget;
        var rechecks = 0;
        for (var n = 0; n < hidden.Count; n++)
        {
            var (rt, parent, ctx) = hidden[aheadNext % hidden.Count];
            // Parts found settled together fall due together: looking again at only a few a frame
            // spreads them out, instead of laying every page out in one frame every two seconds.
            if (rt.aheadSettledUntil != 0 && ++rechecks > RechecksPerFrame)
                return;
            var before = Text.painted;
            FitContent(rt.transform);
            rt.Resolve(parent.rect, parent.localToScreen);
            if (!PaintAhead(rt, ctx, deadline))
                return; // out of time: the same part carries on next frame
            // Gone through with nothing to paint: looked at again only after a while.
            if (Text.painted == before)
                rt.aheadSettledUntil = frame + SettledFrames;
            aheadNext = (aheadNext + 1) % hidden.Count;
            if (Stopwatch.GetTimestamp() > deadline)
                break;
        }
    }

    /// <summary>Frames a hidden part that had nothing to paint is left alone.</summary>
    const int SettledFrames = 120;

    /// <summary>Settled parts looked at again in one frame, at most.</summary>
    const int RechecksPerFrame = 2;

    /// <summary>Lays a hidden part out as a visit would and paints its labels until the deadline; false if it ran out.</summary>
    bool PaintAhead(RectTransform parent, DrawContext ctx, long deadline)
    {
        foreach (var c in parent.gameObject.components)
            if (c is Text { enabled: true, isDestroyed: false } t)
            {
                if (Stopwatch.GetTimestamp() > deadline)
                    return false;
                if (game.strict)
                    t.PaintAhead(ctx);
                else
                    try
                    {
                        t.PaintAhead(ctx);
                    }
                    catch (Exception e)
                    {
                        game.ReportError(e);
                    }
            }
        var group = parent.gameObject.GetComponent<LayoutGroup>();
        if (group is { enabled: true })
            group.Arrange();
        var children = parent.transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var go = children[i].gameObject;
            if (!go.activeSelf || go.GetComponent<RectTransform>() is not { } rt)
                continue;
            rt.Resolve(parent.rect, parent.localToScreen);
            if (!PaintAhead(rt, ctx, deadline))
                return false;
        }
        return true;
    }

    /// <summary>Adds a canvas after every one drawn before it: by sorting order, equal orders in the order made.</summary>
    void InsertByOrder(Canvas c)
    {
        var at = canvases.Count;
        while (at > 0 && canvases[at - 1].sortingOrder > c.sortingOrder)
            at--;
        canvases.Insert(at, c);
    }

    UiMesh? mesh;

    readonly record struct NodeState(Vector4 clip, float alpha, Color tint, bool blocks, bool interactable);

    static bool HasCanvasAbove(Canvas c)
    {
        for (var p = c.transform.parent; p != null; p = p.parent)
            if (p.gameObject.GetComponent<Canvas>() != null)
                return true;
        return false;
    }

    /// <summary>Groups that size themselves to their content, deepest first.</summary>
    static void FitContent(Transform t)
    {
        var children = t.children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].gameObject.activeSelf)
                FitContent(children[i]);
        foreach (var c in t.gameObject.components)
            if (c is ISelfLayout self && !c.isDestroyed)
                self.FitToContent();
    }

    void Visit(RectTransform parent, NodeState state, DrawContext ctx, List<UiQuad>? quads)
    {
        var group = parent.gameObject.GetComponent<LayoutGroup>();
        if (group is { enabled: true })
            group.Arrange();
        var children = parent.transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var go = children[i].gameObject;
            if (!go.activeSelf)
            {
                // Only a drawn frame notes hidden parts, and only those the ahead pass is due to
                // look at; the pointer's layout skips them unlooked-at.
                if (
                    quads != null
                    && go.GetComponent<RectTransform>() is { } hiddenRt
                    && hiddenRt.aheadSettledUntil <= game.time.frameCount
                )
                    hidden.Add((hiddenRt, parent, ctx));
                continue;
            }
            var rt = go.GetComponent<RectTransform>();
            if (rt == null)
                continue;
            rt.Resolve(parent.rect, parent.localToScreen);
            var s = state;
            var cg = go.GetComponent<CanvasGroup>();
            if (cg != null)
                s = s with
                {
                    alpha = s.alpha * cg.alpha,
                    blocks = s.blocks && cg.blocksRaycasts,
                    interactable = s.interactable && cg.interactable,
                };
            var sel = go.GetComponent<Selectable>();
            if (sel != null)
            {
                sel.groupInteractable = s.interactable;
                var (scale, tint) = sel.Visual();
                if (scale != 1)
                    rt.ApplyVisualScale(scale);
                s = s with { tint = s.tint * tint };
            }
            rt.clip = s.clip;
            rt.alpha = s.alpha;
            DrawNode(go, rt, s, ctx, quads);
            if (go.GetComponent<RectMask>() is { enabled: true })
                s = s with { clip = Intersect(s.clip, rt.screenBounds) };
            Visit(rt, s, ctx, quads);
        }
    }

    void DrawNode(GameObject go, RectTransform rt, NodeState s, DrawContext ctx, List<UiQuad>? quads)
    {
        // Wholly clipped away (a list row scrolled out of view): nothing to draw or to hit.
        if (s.clip != UiQuad.NoClip && !Overlaps(rt.screenBounds, s.clip))
            return;
        foreach (var c in go.components)
        {
            if (c is not Graphic g || !g.enabled || g.isDestroyed)
                continue;
            if (g.raycastTarget && s.blocks)
                targets.Add((g, rt));
            if (quads == null)
                continue;
            if (mesh == null)
                mesh = new UiMesh(quads, rt, s.alpha, s.tint);
            else
                mesh.Reset(quads, rt, s.alpha, s.tint);
            Draw(g, mesh, ctx);
        }
    }

    /// <summary>Draws one graphic, guarded as the game guards callbacks.</summary>
    void Draw(Graphic g, UiMesh mesh, DrawContext ctx)
    {
        if (game.strict)
        {
            g.Draw(mesh, ctx);
            return;
        }
        try
        {
            g.Draw(mesh, ctx);
        }
        catch (Exception e)
        {
            game.ReportError(e);
        }
    }

    static bool Overlaps(Rect r, Vector4 clip) =>
        r.xMax > clip.X && r.xMin < clip.Z && r.yMax > clip.Y && r.yMin < clip.W;

    static Vector4 Intersect(Vector4 clip, Rect r) =>
        new(MathF.Max(clip.X, r.xMin), MathF.Max(clip.Y, r.yMin), MathF.Min(clip.Z, r.xMax), MathF.Min(clip.W, r.yMax));
}
