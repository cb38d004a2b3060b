using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One ranked player's row: a medal for the first three, else the rank number, with the name and
/// the score, coloured for the normal season or the Halloween event.
/// </summary>
public sealed class QVRankingItem : Component
{
    public required Text rankText;
    public required Image rankImage;
    public required Text nameText;
    public required Text scoreText;
    public CircleOutline? scoreOutline;

    /// <summary>Medals for ranks 1, 2 and 3.</summary>
    public Sprite[] rankSprites = [];

    /// <summary>Two each: [0] the normal season, [1] the Halloween event.</summary>
    public Color[] rankColor = [];
    public Color[] nameColor = [];
    public Color[] scoreLineColor = [];

    public void setData(int rank, CRankData data, bool bHalloween)
    {
        var k = bHalloween ? 1 : 0;
        if (k < rankColor.Length)
            rankText.color = rankColor[k];
        if (k < nameColor.Length)
            nameText.color = nameColor[k];
        if (scoreOutline != null && k < scoreLineColor.Length)
            scoreOutline.effectColor = scoreLineColor[k];
        rankText.text = rank == 0 ? "-" : rank.ToString();
        transformLangage.Instance?.changeFont(nameText);
        var medal = rank is >= 1 and <= 3 && rank - 1 < rankSprites.Length;
        rankText.gameObject.SetActive(!medal);
        rankImage.gameObject.SetActive(medal);
        if (medal)
            rankImage.sprite = rankSprites[rank - 1];
        nameText.text = data.name ?? "";
        scoreText.text = data.score.ToString();
    }
}
