/*
 * Builds the notice list and the notice view as two separate pages, each returned hidden with its
 * component attached. List gives its page a factory for rows, and a press on a row passes that
 * row's item to the open callback supplied by the caller. View puts a text card, a picture frame
 * and a "don't show again" box under one root, with one QVNoticeViewPage holding references to all
 * three. In both, buttons are wired before the page component exists, so their handlers read a
 * captured variable at press time.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The notice list (a card of rows, each a title and its age) and the notice view, which shows a
/// notice's text or its picture inside a framed window below the close button.
/// </summary>
public static class NoticeLayout
{
    /// <summary>
    /// Used twice in Row, for the node's own size and for the preferred height its LayoutElement
    /// reports, so the two stay equal.
    /// </summary>
    const float RowHeight = 112;
    /// <summary>
    /// Size of the clipping window. The frame around it is 48 larger each way, 608 by 768, which
    /// leaves a border of 24 when the window is centred.
    /// </summary>
    const float PictureWidth = 560;
    const float PictureHeight = 720;

    public static QVNoticePage List(Transform canvas, Action<QVNoticeItem> open)
    {
        var (root, _) = OptionUi.Page(canvas, "QVNoticePage");
        var (list, content) = Ui.List(560, 720, gap: 16);
        var empty = Ui.EmptyNote("");
        PageText.Register(empty, OptionTexts.NoNotices);
        // The note hangs from the list itself and not from its content, so it isn't one of the
        // rows the page adds there.
        empty.transform.SetParent(list.transform, false);
        // Without this a layout on the parent could move or resize the note; it is placed by hand
        // in the middle instead.
        empty.AddComponent<LayoutElement>().ignoreLayout = true;
        empty.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(480, 80));
        empty.SetActive(false);
        var ribbon = Ui.Ribbon("");
        PageText.Register(Ui.LabelOf(ribbon)!, OptionTexts.Notices);
        QVNoticePage? page = null;
        var close = Ui.CloseButton(() => page?.pressClose());
        var card = Ui.Framed(Ui.Card(640, list), ribbon, close);
        root.With(card);
        // rowTemplate is a function and not a finished object: each call builds a fresh row, bound
        // to the same open callback.
        page = root.AddComponent(
            new QVNoticePage
            {
                mainView = card.Rect(),
                content = content.transform,
                rowTemplate = () => Row(open),
                emptyNote = empty,
            }
        );
        root.SetActive(false);
        return page;
    }

    /// <summary>
    /// Makes one row: a card frame, an icon, a title and an age. The two texts start without
    /// content and are reached through the returned item.
    /// </summary>
    static QVNoticeItem Row(Action<QVNoticeItem> open)
    {
        var row = Ui.Node("QVNoticeItem", 528, RowHeight);
        var back = row.AddComponent<Image>();
        back.sprite = Frames.Card();
        back.type = ImageType.Sliced;
        row.AddComponent<LayoutElement>().preferredHeight = RowHeight;
        var icon = OptionIcons.Node(OptionIcon.Notice, 56);
        icon.transform.SetParent(row.transform, false);
        icon.Rect().Place(new Vector2(0, 0.5f), new Vector2(56, 56), new Vector2(20, 0));
        var title = OptionUi.Text(row, 300, 72, 30, Theme.Text);
        // The left inset 92 is the icon's offset 20, its width 56 and 16 more; the right inset 136
        // is the age's 120 plus its margin of 16. Of the row's 528 that leaves 528 - 92 - 136 =
        // 300 for the title, so a change to either neighbour needs a change here.
        title.rectTransform.Stretch(92, 16, 136, 16);
        var age = OptionUi.Text(row, 120, 40, 24, Theme.TextSoft, TextAnchor.MiddleRight);
        age.rectTransform.Place(new Vector2(1, 0.5f), new Vector2(120, 40), new Vector2(-16, 0));
        // With the pivot on the right edge, the offset of -16 is measured from the text's right
        // side, which ends 16 inside the row.
        age.rectTransform.pivot = new Vector2(1, 0.5f);
        QVNoticeItem? item = null;
        // The handler reads item when pressed, and by then the assignment below has run, since the
        // row isn't returned before it.
        row.AddComponent<Button>().onClick.AddListener(() => open(item!));
        item = row.AddComponent(new QVNoticeItem { noteText = title, timeText = age });
        return item;
    }

    public static QVNoticeViewPage View(Transform canvas)
    {
        var (root, _) = OptionUi.Page(canvas, "QVNoticeViewPage");
        QVNoticeViewPage? page = null;

        var subject = Ui.Label("", Theme.HeadingSize, Theme.Text);
        var subjectText = subject.GetComponent<Text>()!;
        var note = Ui.Label("", Theme.BodySize, Theme.Text, TextAnchor.UpperLeft);
        var noteText = note.GetComponent<Text>()!;
        var ribbon = Ui.Ribbon("");
        PageText.Register(Ui.LabelOf(ribbon)!, OptionTexts.Notice);
        // A long notice scrolls inside the card, so the card and its close button stay on the screen.
        var (body, bodyContent) = Ui.List(560, 360, gap: 0);
        // The note goes into the scrolling content while the subject stays directly on the card,
        // so the subject remains in view as the text scrolls.
        note.transform.SetParent(bodyContent.transform, false);
        var textCard = Ui.Framed(Ui.Card(640, subject, body), ribbon, Ui.CloseButton(() => page?.pressClose()));
        textCard.Rect().anchoredPosition = new Vector2(0, 80);

        // The picture sits inside the window's frame, so however large it is it never reaches the close button.
        var frame = Ui.Node("mainImageView", PictureWidth + 48, PictureHeight + 48);
        var frameImage = frame.AddComponent<Image>();
        frameImage.sprite = Frames.Card();
        frameImage.type = ImageType.Sliced;
        frame.Rect().anchoredPosition = new Vector2(0, 80);
        var window = Ui.Node("Window", PictureWidth, PictureHeight);
        window.transform.SetParent(frame.transform, false);
        window.AddComponent<Image>().color = Theme.Inset;
        // Cuts the picture at the window's edges. The mask acts on children of the window, so the
        // picture has to stay parented to it.
        window.AddComponent<RectMask>();
        var picture = Ui.Node("mainImage", PictureWidth, PictureHeight);
        picture.transform.SetParent(window.transform, false);
        var raw = picture.AddComponent<RawImage>();
        raw.raycastTarget = false;
        var pictureClose = Ui.CloseButton(() => page?.pressClose());
        // Parented to the frame and not to the window, because the window's mask would clip it.
        pictureClose.transform.SetParent(frame.transform, false);
        // Both anchors sit on the frame's top right corner, so the button keeps its place there if
        // the frame changes size.
        pictureClose.Rect().anchorMin = pictureClose.Rect().anchorMax = Vector2.One;
        pictureClose.Rect().anchoredPosition = new Vector2(-16, -16);

        // Built before the page component, which takes both the box and its tick as references.
        var box = DontShowBox(() => page?.checkDonLook(), out var tick);
        box.transform.SetParent(root.transform, false);
        box.Rect().anchoredPosition = new Vector2(0, -300);
        root.With(textCard, frame);
        // The initializer sets mainImageView to the window, and the assignment after it replaces
        // that with the frame. Code the page runs during AddComponent would see the window; later
        // code sees the frame and finds the window in pictureWindow.
        page = root.AddComponent(
            new QVNoticeViewPage
            {
                mainView = textCard.Rect(),
                subjectText = subjectText,
                noteText = noteText,
                mainImageView = window.Rect(),
                mainImage = raw,
                todayDontLookBox = box,
                todayDontLook = tick,
            }
        );
        // The picture view's motion and visibility belong to its frame.
        page.mainImageView = frame.Rect();
        page.pictureWindow = window.Rect();
        root.SetActive(false);
        return page;
    }

    /// <summary>
    /// The whole pill is the button, so a press on the label counts as well as one on the small
    /// box. The tick comes back through the out parameter so that the page can show or hide it; its
    /// state isn't set here.
    /// </summary>
    static GameObject DontShowBox(Action toggle, out GameObject tick)
    {
        var go = Ui.Node("todayDontLookBox", 480, 72);
        var pill = go.AddComponent<Image>();
        pill.sprite = Frames.Pill();
        pill.type = ImageType.Sliced;
        go.AddComponent<Button>().onClick.AddListener(toggle);
        var box = Ui.Node("Box", 48, 48);
        box.transform.SetParent(go.transform, false);
        box.Rect().Place(new Vector2(0, 0.5f), new Vector2(48, 48), new Vector2(20, 0));
        var boxImage = box.AddComponent<Image>();
        boxImage.sprite = Frames.Inset();
        boxImage.type = ImageType.Sliced;
        boxImage.raycastTarget = false;
        tick = Ui.Icon(Icon.Check, 48);
        tick.transform.SetParent(box.transform, false);
        var label = OptionUi.Text(go, 380, 48, 28, Theme.TextOnDark);
        // The left inset 84 is the box's offset 20, its width 48 and 16 more, which leaves 480 -
        // 84 - 16 = 380 for the label.
        label.rectTransform.Stretch(84, 8, 16, 8);
        PageText.Register(label, OptionTexts.DontShowAgain);
        return go;
    }
}
