using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The interior book of the land mode, in a normal and a halloween version, with the player's gold
/// sliding in above it. Its rows are never made, so both versions open empty and say so.
/// </summary>
public sealed class QVInteriorBook : Component
{
    const float GoldHidden = 130;
    const float GoldShown = -22;

    public required RectTransform mainView;
    public required Text titleText;
    public Outline? titleLine;
    public required GameObject halloweenBack;
    public required GameObject normalBack;
    public Color normelTitleColor = Color.black;
    public Color halloweenTitleColor = Color.black;
    public QVViewInterior? viewInteiorBack;
    public GameObject? viewInteriorContent;
    public required RectTransform goldBox;
    public required Text goldText;
    public GameObject? emptyNote;
    public Transform? interiorObject;
    public bool bLoaded;
    public bool bHaloween;

    /// <summary>What the close button does; on its own the book just closes.</summary>
    public DelegateVoidFunc? onCloseButton;

    public bool isView() => gameObject.activeSelf;

    public void pressClose()
    {
        if (onCloseButton != null)
            onCloseButton();
        else
            closePage(null);
    }

    public void openPage() => open(halloween: false);

    public void openHalloweenPage() => open(halloween: true);

    void open(bool halloween)
    {
        bHaloween = halloween;
        mainView.transform.KillTweens();
        mainView.transform.localScale = Vector3.Zero;
        halloweenBack.SetActive(halloween);
        normalBack.SetActive(!halloween);
        titleText.text = PageKit.text(halloween ? "STRWR0003" : "STRWR0004");
        if (titleLine != null)
            titleLine.effectColor = halloween ? halloweenTitleColor : normelTitleColor;
        if (halloween)
            setHalloweenList();
        else
            setList();
        refreshData();
        goldBox.anchoredPosition = new Vector2(0, GoldHidden);
        gameObject.SetActive(true);
        PageMotion.ScaleIn(mainView.transform).Then(() => bLoaded = true);
        PageMotion.Slide(goldBox, new Vector2(0, GoldShown), PageMotion.Time);
    }

    // The book's rows are never made: both versions stay empty.
    public void setList() => emptyNote?.SetActive(true);

    public void setHalloweenList() => emptyNote?.SetActive(true);

    public void refreshData() => goldText.text = (QXGameData.Instance?.playerData.gold ?? 0).ToString();

    /// <summary>Shows the viewer with the book as its owner; no model is made for it.</summary>
    public void viewInterior()
    {
        if (viewInteiorBack == null)
            return;
        viewInteiorBack.InteriorParent = this;
        viewInteiorBack.gameObject.SetActive(true);
        viewInteriorContent?.SetActive(true);
    }

    public void closeViewInterior()
    {
        void hide()
        {
            if (viewInteiorBack != null)
            {
                viewInteiorBack.runAction(false);
                viewInteiorBack.RotateObject = null;
                viewInteiorBack.gameObject.SetActive(false);
            }
            viewInteriorContent?.SetActive(false);
        }
        var model = interiorObject;
        if (model == null)
        {
            hide();
            return;
        }
        interiorObject = null;
        PageKit.click();
        model
            .ScaleTo(0, PageMotion.Time)
            .Ease(Ease.InBack)
            .Then(() =>
            {
                hide();
                QXGameController.Instance?.mainUI?.SetActive(true);
            });
    }

    public void closePage(DelegateVoidFunc? callback)
    {
        if (!bLoaded)
            return;
        bLoaded = false;
        PageMotion.Slide(goldBox, new Vector2(0, GoldHidden), PageMotion.Time);
        PageMotion
            .ScaleOut(mainView.transform)
            .Then(() =>
            {
                gameObject.SetActive(false);
                callback?.Invoke();
            });
    }
}
