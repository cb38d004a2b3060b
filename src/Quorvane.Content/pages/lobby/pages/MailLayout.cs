/*
 * Builds the mail page and its reward popup, both hidden, and registers the factory that makes
 * mail rows. Build makes the popup through RewardPopup and passes it to QVMailPage, then stores
 * Row with the resource manager, so rows are created on request and not during the build. Press
 * handlers are created before the components they call, so they reach them through captured
 * variables that are filled in later. LobbyPagesLayout then sets the page's close and emptied
 * callbacks.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The mail box: a card with a scrolling list of mails, each a row with its text and a take
/// button, and the reward popup on its own canvas above it so the rows beneath cannot be pressed.
/// </summary>
public static class MailLayout
{
    // Tall enough for four lines: a Japanese or Korean note runs longer than an English one.
    const float RowHeight = 136;

    public static QVMailPage Build(Transform canvas, Transform popupCanvas)
    {
        var (root, dim) = Ui.Page(canvas, "MailPage");
        var (list, content) = Ui.List(560, 760, gap: 16);
        var empty = Ui.EmptyNote("");
        PageText.Register(empty, PageKeys.NoMail);
        empty.transform.SetParent(list.transform, false);
        // The note lives inside the list, so it opts out of layout; otherwise it could be arranged
        // like a mail row instead of staying centred where the next line places it.
        empty.AddComponent<LayoutElement>().ignoreLayout = true;
        empty.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(480, 80));
        empty.SetActive(false);
        var ribbon = Ui.Ribbon("");
        PageText.Register(ribbon, PageKeys.MailTitle);
        // Null until the component is added below; the close button's lambda reads it at press
        // time, and the ?. makes an earlier press do nothing.
        QVMailPage? page = null;
        var close = Ui.CloseButton(() => page?.pressClose());
        var card = Ui.Framed(Ui.Card(640, list), ribbon, close);
        root.With(card);
        var reward = RewardPopup(popupCanvas);
        page = root.AddComponent(
            new QVMailPage
            {
                backImage = dim.GetComponent<Image>()!,
                mainView = card.Rect(),
                content = content.transform,
                rewardPage = reward,
                emptyNote = empty,
            }
        );
        // Comes after AddComponent because it needs the page's game. A function is stored, not a
        // row, so each request builds a new one with its own text and button.
        QXResourceManager.Of(page.game).ui_mail_item = () => Row();
        root.SetActive(false);
        return page;
    }

    /// <summary>
    /// Builds one mail row with its icon at the left, the note in the middle and the take button at
    /// the right. The note text is left unset here, and the item receives it as noteText.
    /// </summary>
    static QVMailItem Row()
    {
        var row = Ui.Node("QVMailItem", 528, RowHeight);
        var back = row.AddComponent<Image>();
        back.sprite = Frames.Card();
        back.type = ImageType.Sliced;
        back.raycastTarget = false;
        row.AddComponent<LayoutElement>().preferredHeight = RowHeight;
        var icon = Ui.Icon(Icon.Mail, 56);
        icon.transform.SetParent(row.transform, false);
        icon.Rect().Place(new Vector2(0, 0.5f), new Vector2(56, 56), new Vector2(20, 0));
        var note = Ui.Node("note");
        note.transform.SetParent(row.transform, false);
        // The side margins keep the text off its neighbours: the icon ends at 20 + 56 = 76, inside
        // the 88 on the left, and the button takes 16 + 160 = 176 of the 180 on the right. That
        // leaves 528 - 88 - 180 = 260 units for the text.
        note.Rect().Stretch(88, 8, 180, 8);
        var text = note.AddComponent<Text>();
        text.font = Fonts.title;
        text.fontSize = 26;
        text.color = Theme.Text;
        text.alignment = TextAnchor.MiddleLeft;
        text.resizeTextForBestFit = true;
        // Best fit may only shrink the text from 26 to 24, so a long note depends on the row's
        // height for space, not on smaller letters.
        text.resizeTextMinSize = 24;
        text.resizeTextMaxSize = 26;
        QVMailItem? item = null;
        var take = Ui.Button(Theme.Confirm, "", () => item?.getReward(), width: 160, height: Theme.ButtonHeight);
        PageText.Register(take, PageKeys.Take);
        take.transform.SetParent(row.transform, false);
        take.Rect().Place(new Vector2(1, 0.5f), new Vector2(160, Theme.ButtonHeight), new Vector2(-16, 0));
        item = row.AddComponent(new QVMailItem { noteText = text });
        return item;
    }

    /// <summary>
    /// Builds the popup on the canvas it is given, apart from the mail page's own root, so hiding
    /// one root does not hide the other.
    /// </summary>
    static QVGetReward RewardPopup(Transform canvas)
    {
        var (root, dim) = Ui.Page(canvas, "QVGetReward", 0.6f);
        QVGetReward? popup = null;
        // The whole screen is the popup's close button, so nothing beneath takes the press.
        dim.AddComponent<Button>().onClick.AddListener(() => popup?.closePage());
        var glow = Ui.Icon(Icon.Star, 280);
        glow.GetComponent<Image>()!.color = Theme.Gold.WithAlpha(0.35f);
        glow.transform.SetParent(root.transform, false);
        glow.Rect().anchoredPosition = new Vector2(0, 80);
        // Makes a hidden reward icon at the glow's position. Gold, heart and diamond share that
        // spot, so showing two together would overlap them.
        Transform icon(Icon which)
        {
            var i = Ui.Icon(which, 200);
            i.transform.SetParent(root.transform, false);
            i.Rect().anchoredPosition = new Vector2(0, 80);
            i.SetActive(false);
            return i.transform;
        }
        var gold = icon(Icon.Gold);
        var heart = icon(Icon.Heart);
        var dia = icon(Icon.Diamond);
        var box = Ui.Node("goldBox", 240, 72);
        var pill = box.AddComponent<Image>();
        pill.sprite = Frames.Pill();
        pill.type = ImageType.Sliced;
        pill.raycastTarget = false;
        var value = Ui.FittedLabel(box, "", 40, Theme.TextOnDark);
        box.transform.SetParent(root.transform, false);
        box.Rect().anchoredPosition = new Vector2(0, -80);
        var hint = Ui.Label("", 26, Theme.TextOnDark);
        PageText.Register(hint, PageKeys.TapToClose);
        hint.transform.SetParent(root.transform, false);
        hint.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(480, 40), new Vector2(0, -180));
        // Filling popup here is what brings the screen-wide close button to life, since its lambda
        // looks at this variable on each press.
        popup = root.AddComponent(
            new QVGetReward
            {
                goldObject = gold,
                heartObject = heart,
                diaObject = dia,
                goldBox = box,
                goldValue = value,
            }
        );
        root.SetActive(false);
        return popup;
    }
}
