using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The message popup and the cloud curtain, over every page.</summary>
public static class PopupLayouts
{
    /// <summary>The popup's component sits on its canvas, which stays shown, so it can open held messages.</summary>
    public static MsgPopup MessagePopup(Transform canvas)
    {
        var view = MessageBoxView.Build(canvas);
        var popup = canvas.gameObject.AddComponent(
            new MsgPopup
            {
                mainObject = view.root,
                backBtn =
                    view.backImage.gameObject.GetComponent<Button>()
                    ?? view.backImage.gameObject.AddComponent<Button>(),
                yes_no_btns = view.yesNoButtons,
                ok_btn = view.okRow,
                backImage = view.backImage,
                mainView = view.mainView,
                noteText = view.noteText,
                titleText = view.titleText,
                yesText = view.yesText,
                noText = view.noText,
                okText = view.okText,
            }
        );
        popup.backBtn.onClick.AddListener(popup.closePageBack);
        view.yesButton.onClick.AddListener(popup.yesFunc);
        view.noButton.onClick.AddListener(popup.closePage);
        view.okButton.onClick.AddListener(popup.closePage);
        view.closeButton.onClick.AddListener(popup.closePage);
        return popup;
    }

    /// <summary>Four soft clouds that meet in the middle; a clear back under them takes every press.</summary>
    public static ScreenBlack Curtain(Transform canvas)
    {
        var root = Ui.Node("ScreenBlack");
        root.transform.SetParent(canvas, false);
        root.Rect().Stretch();
        root.With(Ui.Blocker());
        RectTransform[] set(string name, float width, float height)
        {
            var clouds = new RectTransform[4];
            for (var i = 0; i < 4; i++)
            {
                var c = Ui.Node(name + i, width, height);
                var img = c.AddComponent<Image>();
                img.sprite = CloudArt.Get(i);
                img.raycastTarget = false;
                c.transform.SetParent(root.transform, false);
                c.SetActive(false);
                clouds[i] = c.Rect();
            }
            return clouds;
        }
        // A landscape window widens the canvas, so its clouds are wider and rest further out.
        var curtain = root.AddComponent(
            new ScreenBlack { cloudObjects = set("cloud", 1500, 1800), cloudObjectsLand = set("cloudLand", 2650, 1300) }
        );
        root.SetActive(false);
        return curtain;
    }
}
