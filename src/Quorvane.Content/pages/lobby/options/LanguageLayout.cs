/*
 * Builds two screens on two canvases, a language list and a change overlay, and hands both back
 * hidden. Build lays out the card first, then the overlay, and adds the LanguagePage component
 * last, because the component is given references to what was built before it. The list starts
 * empty: the page receives Row as a delegate in item_src, and a call to it makes one language
 * button.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The language list over the options page, and the overlay shown while a language is put on screen.</summary>
public static class LanguageLayout
{
    const float RowHeight = 88;

    public static LanguagePage Build(Transform canvas, Transform overlayCanvas)
    {
        var (root, dim) = OptionUi.Page(canvas, "LanguagePage");
        var heading = Ui.Ribbon("");
        var title = Ui.LabelOf(heading)!;
        var current = OptionUi.Text(Ui.Node("Current"), 480, 48, 30, Theme.TextSoft, TextAnchor.MiddleCenter);
        var currentRow = OptionUi.Row(48, 0, current.gameObject);
        var list = Ui.Column(16);
        // Room for three rows and the two gaps of 16 between them: 3 * 88 + 32 = 296.
        OptionUi.Sized(list, 480, 3 * RowHeight + 32);
        // Declared before the close button because the button's lambda captures the variable
        // itself. A press reads whatever it holds then, and does nothing while it is still null.
        LanguagePage? page = null;
        var close = Ui.CloseButton(() => page?.closePage());
        var card = Ui.Framed(Ui.Card(560, currentRow, list), heading, close);
        root.With(card);
        var overlay = Overlay(overlayCanvas);
        page = root.AddComponent(
            new LanguagePage
            {
                backImage = dim,
                mainView = card.Rect(),
                codeTitle = title,
                lang_code = current,
                content = list.transform,
                item_src = Row,
                changePage = overlay,
            }
        );
        root.SetActive(false);
        return page;
    }

    static LanguageItem Row()
    {
        var go = Ui.Button(OptionUi.Off, "", null, width: 480, height: RowHeight);
        OptionUi.Sized(go, 480, RowHeight);
        var label = Ui.LabelOf(go)!;
        // A language's own name is written in its own script, whatever the game's language.
        label.supportRichText = false;
        // Each call has its own item variable, so a row's click reaches the LanguageItem added to
        // that same row.
        LanguageItem? item = null;
        go.GetComponent<Button>()!.onClick.AddListener(() => item?.selectLangauge());
        // The Premium frame is at index 0 of images and the Off frame at index 1. Both text
        // colours are white, so the two looks differ only in the frame.
        item = go.AddComponent(
            new LanguageItem
            {
                backImage = go.GetComponent<Image>()!,
                nameText = label,
                images = [Frames.Button(Theme.Premium), Frames.Button(OptionUi.Off)],
                onTextColor = Color.white,
                offTextColor = Color.white,
            }
        );
        return item;
    }

    static ChangeLanguage Overlay(Transform canvas)
    {
        var (root, _) = OptionUi.Page(canvas, "ChangeLanguage", 0.85f);
        var globe = OptionIcons.Node(OptionIcon.Globe, 160);
        globe.transform.SetParent(root.transform, false);
        globe.Rect().anchoredPosition = new Vector2(0, 80);
        var note = OptionUi.Text(root, 600, 64, 36, Theme.TextOnDark, TextAnchor.MiddleCenter);
        note.rectTransform.anchoredPosition = new Vector2(0, -40);
        Ui.Outlined(note.gameObject);
        // The note has no text yet; the component gets the reference through noteText.
        var overlay = root.AddComponent(new ChangeLanguage { noteText = note });
        root.SetActive(false);
        return overlay;
    }
}
