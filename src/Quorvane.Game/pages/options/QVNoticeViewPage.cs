using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One notice, as text (title and body) or as a picture fetched from its address. Opened outside
/// the list it offers "don't show again", which is recorded when it closes.
/// </summary>
public sealed class QVNoticeViewPage : Component
{
    public required RectTransform mainView;
    public required Text subjectText;
    public required Text noteText;

    /// <summary>The picture view; the picture is fitted inside it, which keeps it clear of the close button.</summary>
    public required RectTransform mainImageView;
    public required RawImage mainImage;

    /// <summary>The room a picture is fitted into; the picture view itself when not set.</summary>
    public RectTransform? pictureWindow;
    public List<GameObject> pirates = new();
    public required GameObject todayDontLookBox;
    public required GameObject todayDontLook;
    public string mGoThereStr = "";
    public int idNoticeData;
    public bool bLoaded;

    /// <summary>What the close button does; the lobby closes its pages itself.</summary>
    public DelegateVoidFunc? onCloseButton;

    /// <summary>Counts the openings, so a picture that arrives for an earlier one is dropped.</summary>
    int opening;

    public bool isView() => gameObject.activeSelf;

    public void pressClose() => PageKit.pressClose(onCloseButton, () => closePage(null));

    public void openPage(resultNoticeItem data, bool fromList)
    {
        opening++;
        foreach (var p in pirates)
            p.SetActive(false);
        mGoThereStr = data.goThere ?? "";
        idNoticeData = data.idNoticeData;
        bLoaded = false;
        todayDontLook.SetActive(false);
        todayDontLookBox.SetActive(!fromList);
        mainImage.texture = null;
        mainImage.gameObject.SetActive(false);
        mainView.transform.KillTweens();
        mainImageView.transform.KillTweens();
        RectTransform shown;
        if (string.IsNullOrEmpty(data.image_url))
        {
            mainView.gameObject.SetActive(true);
            mainImageView.gameObject.SetActive(false);
            subjectText.supportRichText = true;
            noteText.supportRichText = true;
            subjectText.text = data.title ?? "";
            noteText.text = data.note ?? "";
            shown = mainView;
        }
        else
        {
            mainView.gameObject.SetActive(false);
            mainImageView.gameObject.SetActive(true);
            QVUtitly.LOG($"image notice::url={data.image_url}");
            var mine = opening;
            Network.Instance?.requestBoundedPicture(data.image_url, picture => showPicture(mine, picture));
            shown = mainImageView;
        }
        shown.transform.localScale = Vector3.Zero;
        gameObject.SetActive(true);
        PageMotion.ScaleIn(shown.transform).Then(() => bLoaded = true);
    }

    /// <summary>The picture at its own size, shrunk to fit the view; a late one, or one for a closed view, is dropped.</summary>
    void showPicture(int forOpening, Texture2D picture)
    {
        if (forOpening != opening || !gameObject.activeSelf || !mainImageView.gameObject.activeSelf)
            return;
        var window = pictureWindow ?? mainImageView;
        // Before its first layout a view has no rectangle yet; its own size stands in.
        var room = window.rect.size is { X: > 0, Y: > 0 } laid ? laid : window.sizeDelta;
        var scale = MathF.Min(1, MathF.Min(room.X / picture.width, room.Y / picture.height));
        var rt = mainImage.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(picture.width * scale, picture.height * scale);
        rt.anchoredPosition = Vector2.Zero;
        mainImage.texture = picture;
        mainImage.color = Color.white;
        mainImage.gameObject.SetActive(true);
    }

    public void checkDonLook() => todayDontLook.SetActive(!todayDontLook.activeSelf);

    public void closePage(DelegateVoidFunc? callback) => close(() => callback?.Invoke());

    public void goThere(DelegateStringFunc? callback) => close(() => callback?.Invoke(mGoThereStr));

    void close(Action after)
    {
        if (!bLoaded)
            return;
        bLoaded = false;
        var shown =
            mainView.gameObject.activeSelf ? mainView
            : mainImageView.gameObject.activeSelf ? mainImageView
            : null;
        if (shown == null)
            return;
        PageMotion
            .ScaleOut(shown.transform)
            .Then(() =>
            {
                opening++;
                if (todayDontLook.activeSelf)
                    QXGameData.Instance?.setNoticeFile(idNoticeData);
                gameObject.SetActive(false);
                after();
            });
    }
}
