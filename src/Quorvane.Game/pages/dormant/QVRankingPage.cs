using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The player's own standing on a land's score ranking, as the game server tells it; on the
/// ranking-land map a bar of buttons switches the land shown.
/// </summary>
public sealed class QVRankingPage : Component
{
    public const float BarHidden = -130;

    public required RectTransform mainView;
    public required Text landNameText;
    public required Text rankText;
    public required Text nameText;
    public required Text scoreText;

    /// <summary>The own row's looks; entry 0 of each is the one the row takes.</summary>
    public GameObject[] backImage = [];
    public CircleOutline? scoreOutline;
    public Image? myBackBackImage;
    public Color[] rankColor = [];
    public Color[] scoreLineColor = [];
    public Sprite[] myBackBackSprite = [];
    public required RectTransform bottomBtns;
    public required Transform btn_content;

    /// <summary>Makes one land button of the bar.</summary>
    public required Func<QVRankBtn> btn_src;

    /// <summary>The ranked land's portrait above the own row; hidden where no picture is given.</summary>
    public Image? landPicture;
    public Func<QXLandDic, Sprite?> landImage = _ => null;

    /// <summary>Holds the list rows; the page shows the player's own row only, so it stays empty.</summary>
    public Transform? content;
    public readonly List<QVRankingItem> item_list = new();
    public bool bLoaded;
    public bool bFirst;
    public QXLandDic? current_dic;
    public readonly List<QVRankBtn> btn_list = new();

    static QXPlayerData? player => QXGameData.Instance?.playerData;

    public void openPage(QXLandDic? dic)
    {
        current_dic = dic;
        bFirst = true;
        mainView.transform.localScale = Vector3.Zero;
        bottomBtns.anchoredPosition = new Vector2(bottomBtns.anchoredPosition.X, BarHidden);
        ownLook();
        clearOwnRow();
        var onMap = player?.bRankLand == true;
        bottomBtns.gameObject.SetActive(onMap);
        if (onMap)
            setBottomBtn();
        current_dic ??= btn_list.FirstOrDefault()?.mDic;
        gameObject.SetActive(true);
        requestRank(0);
    }

    void ownLook()
    {
        for (var i = 0; i < backImage.Length; i++)
            backImage[i].SetActive(i == 0);
        if (rankColor.Length > 0)
            rankText.color = rankColor[0];
        if (scoreOutline != null && scoreLineColor.Length > 0)
            scoreOutline.effectColor = scoreLineColor[0];
        if (myBackBackImage != null && myBackBackSprite.Length > 0)
            myBackBackImage.sprite = myBackBackSprite[0];
    }

    void clearOwnRow() => rankText.text = scoreText.text = nameText.text = "";

    /// <summary>Makes the bar's buttons once; later openings only give them the current language's font.</summary>
    public void setBottomBtn()
    {
        if (btn_list.Count > 0)
        {
            foreach (var b in btn_list)
                b.refreshData();
            return;
        }
        if (QXDataManager.Instance is not { } tables)
            return;
        foreach (var row in tables.getRankLandList())
        {
            var b = btn_src();
            b.mParent = this;
            b.transform.SetParent(btn_content, false);
            b.transform.localPosition = Vector3.Zero;
            b.transform.localScale = Vector3.One;
            b.setData(row);
            b.gameObject.SetActive(true);
            btn_list.Add(b);
        }
    }

    public void selectBottomBtn()
    {
        foreach (var b in btn_list)
            b.onButton(b.mDic?.idLandDic == current_dic?.idLandDic);
    }

    public void requestRank(float delay)
    {
        selectBottomBtn();
        bLoaded = false;
        // A new land shows nothing of the last one while its reply is awaited.
        clearOwnRow();
        landNameText.text = current_dic?.name ?? "";
        if (landPicture != null)
        {
            landPicture.sprite = current_dic == null ? null : landImage(current_dic);
            landPicture.gameObject.SetActive(landPicture.sprite != null);
        }
        var id = current_dic?.idLandDic;
        if (id != null && player?.getLandData(id) != null && Network.Instance is { } net)
        {
            net.RankList(id, _openPage);
            return;
        }
        clearList();
        bLoaded = true;
        viewUI(id != null && player?.getLandData(id) == null);
    }

    /// <summary>Rows go; the server's list of other players is not shown.</summary>
    public void clearList()
    {
        foreach (var row in item_list)
            row.gameObject.SetActive(false);
        item_list.Clear();
    }

    /// <summary>Receives the server's list and, as the page shows only the own row, empties the rows.</summary>
    public void setList(List<CRankData>? list) => clearList();

    public void _openPage(string? reply)
    {
        if (Wire.TryRead<resultRankList>(reply) is { myData: { } mine })
        {
            rankText.text = mine.rank <= 0 ? "-" : mine.rank.ToString();
            scoreText.text = mine.score.ToString();
            nameText.text = mine.name ?? "";
        }
        clearList();
        bLoaded = true;
        viewUI(false);
    }

    public void viewUI(bool viewMent)
    {
        if (!bFirst)
            return;
        bFirst = false;
        PageMotion
            .ScaleIn(mainView.transform)
            .Then(() =>
            {
                bottomBtns.gameObject.SetActive(player?.bRankLand == true);
                PageMotion
                    .Slide(bottomBtns, new Vector2(bottomBtns.anchoredPosition.X, 0), 0.4f)
                    .Ease(Ease.OutBack)
                    .Then(() =>
                    {
                        if (viewMent)
                            QXGameController.Instance?.rankingMent();
                    });
            });
    }

    public void selectRankLand(QXLandDic dic)
    {
        current_dic = dic;
        requestRank(0);
    }

    public void closePage(DelegateVoidFunc? callback)
    {
        if (!bLoaded)
            return;
        bLoaded = false;
        PageMotion.Slide(bottomBtns, new Vector2(bottomBtns.anchoredPosition.X, BarHidden), 0.4f).Ease(Ease.InBack);
        PageMotion.ScaleOut(mainView.transform).Then(() => finishClose(callback));
    }

    void finishClose(DelegateVoidFunc? callback)
    {
        gameObject.SetActive(false);
        callback?.Invoke();
    }
}
