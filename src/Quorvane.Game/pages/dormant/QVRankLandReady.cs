/*
 * Presents one ranking land and starts a score game on it. openPage must run first, since it
 * stores the land id that playGame later looks up or creates in the player data. The shared
 * bAction flag blocks closing and playing while the page animates, and hide clears it after the
 * closing tween.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A ranking land picked on its map: its picture, the player's best there, and play for the score game's hearts.</summary>
public sealed class QVRankLandReady : Component
{
    public required RectTransform mainView;
    public required Text titleText;
    public required Text scoreText;
    public required Text rankText;
    public required Image mainIcon;

    /// <summary>The picture of a ranking land by its index, drawn when first asked for.</summary>
    public Func<int, Sprite?> landImage = _ => null;
    public string idLandDic = "";
    public bool bAction;

    static string text(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    public void openPage(QXLandDic dic, QXLandData? data)
    {
        titleText.text = dic.name;
        idLandDic = dic.idLandDic;
        // A land without player data counts as 0 for both values; the score then shows 0, while a
        // rank of 0 shows as "-".
        var (best, rank) = (data?.best_score ?? 0, data?.best_rank ?? 0);
        var index = QXGameData.Instance?.playerData.last_rank_land_index ?? 0;
        mainIcon.sprite = landImage(index);
        scoreText.text = text("STRWR0061").Replace("[n]", best.ToString());
        rankText.text = rank == 0 ? "-" : rank.ToString();
        mainView.transform.localScale = System.Numerics.Vector3.Zero;
        gameObject.SetActive(true);
        bAction = true;
        PageMotion.ScaleIn(mainView.transform).Then(() => bAction = false);
    }

    public void closePage()
    {
        if (bAction)
            return;
        bAction = true;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        PageMotion.ScaleOut(mainView.transform).Then(hide);
    }

    void hide()
    {
        bAction = false;
        gameObject.SetActive(false);
    }

    public void playGame()
    {
        if (bAction || QXGameData.Instance is not { } data)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        var p = data.playerData;
        var cost = (int)(QXDataManager.Instance?.getSystemValue("score_mode_heart") ?? 1);
        var host = QXGameController.Instance;
        // The balance is tested first, so useHeart runs only when hearts suffice; with 2 hearts
        // and a cost of 3 it is skipped and the heart prompt opens.
        if (p.heart < cost || !p.useHeart(cost))
        {
            host?.openNeedHeart();
            return;
        }
        if (!p.isThereLand(idLandDic))
            p.createRankLand(idLandDic);
        // Saving comes after both the heart payment and the land's creation, so the two are stored
        // together.
        data.savePlayerData();
        // Stays set after a successful start, so a second press cannot pay again; the next
        // openPage releases it when its tween ends.
        bAction = true;
        host?.startScoreGame();
    }
}
