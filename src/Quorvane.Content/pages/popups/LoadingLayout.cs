using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The loading overlay: the screen dimmed and blocked, a slowly turning star and the note on a
/// small card. It sits over the pages and the game's own ad page, under the message box.
/// </summary>
public static class LoadingLayout
{
    public const int Order = 36;

    /// <summary>Builds the overlay on its own canvas and lets the ads show their waits and messages.</summary>
    public static QXLoadingPage Install()
    {
        var page = Build(Ui.Canvas("LoadingCanvas", Order).transform);
        if (Admob.Instance is { } ads)
            ads.presenter = new AdPresenter();
        return page;
    }

    public static QXLoadingPage Build(Transform canvas)
    {
        var (root, _) = Ui.Page(canvas, "QXLoadingPage", 0.6f);
        var star = Ui.Icon(Icon.Star, 72);
        var holder = Ui.Node("spinner", 72, 72);
        star.transform.SetParent(holder.transform, false);
        // Paused games still wait for ads, so the star turns in real time.
        star.transform.LocalRotateTo(new Vector3(0, 0, -360), 1.6f, RotateMode.FastBeyond360)
            .Ease(Ease.Linear)
            .Loops(-1)
            .SetUnscaled();
        var note = Ui.Body("");
        var text = note.GetComponent<Text>()!;
        var card = Ui.Card(520, Ui.Space(8), Ui.Row(0, holder), note, Ui.Space(8));
        foreach (var r in card.GetComponentsInChildren<LinearLayout>())
            if (r.gameObject.name == "Row")
                r.expandChildren = false;
        root.With(card);
        var page = root.AddComponent(new QXLoadingPage { noteText = text });
        root.SetActive(false);
        return page;
    }
}
