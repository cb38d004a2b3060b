/*
 * Fills the land banner from a land's row and its saved results, shows it opaque, and fades it out
 * after a set time. enter does the filling and then starts hideCo, which waits, fades the parts
 * together and switches the object off. mGameMode is stored by enter because hideCo needs it later
 * to decide about the rank text.
 */
using System.Globalization;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The land banner: name, best score and best rank, fading away after a while.</summary>
public sealed class challengeUI : Component
{
    public required Text nameText;
    public required Text scoreText;
    public required Text rankText;
    public required Text bestText;
    public required GameObject rankingObject;
    public Graphic[] fadeImages = [];
    public Text[] fadeTexts = [];
    public Color normalColor = Color.white;
    public Color normalScoreLineColor = Color.Hex("#1C1538");
    public Color normalBestColor = Color.Hex("#FFC93C");
    public Color halloweenColor = Color.Hex("#FF9A3C");
    public Color halloweenScoreLineColor = Color.Hex("#3A0E4A");
    public Color halloweenBestColor = Color.Hex("#C8FF6A");

    public int mGameMode;
    public int mStar;

    public void enter(QXLandDic dic, QXLandData? data, bool bHalloween, float autoHideTime)
    {
        mGameMode = dic.gameMode;
        // A land with no saved data shows 0 for its score and rank.
        var best = data?.best_score ?? 0;
        mStar = data?.result_star ?? 0;
        var rank = data?.best_rank ?? 0;
        nameText.text = dic.name;
        scoreText.text = best.ToString(CultureInfo.InvariantCulture);
        rankText.text = rank.ToString(CultureInfo.InvariantCulture);
        nameText.color = bHalloween ? halloweenColor : normalColor;
        // The outline is optional; without one, only the text colours change.
        if (nameText.gameObject.GetComponent<CircleOutline>() is { } outline)
            outline.effectColor = bHalloween ? halloweenScoreLineColor : normalScoreLineColor;
        bestText.color = bHalloween ? halloweenBestColor : normalBestColor;
        rankingObject.SetActive(true);
        // A previous showing may have faded these to 0, so they are made opaque again, after the
        // colours are set.
        foreach (
            var g in new Graphic[] { rankText, nameText, scoreText }
                .Concat(fadeImages)
                .Concat(fadeTexts)
        )
            setTextAlpha(g, 1);
        // Stops the wait of an earlier enter, which would otherwise hide this showing too soon.
        StopAllRoutines();
        gameObject.SetActive(true);
        StartRoutine(hideCo(autoHideTime));
    }

    IEnumerator<Wait> hideCo(float autoHideTime)
    {
        // A time of 0 or less means the banner stays until something else hides it.
        if (autoHideTime <= 0)
            yield break;
        yield return Wait.Seconds(autoHideTime);
        setTextFadeOut(nameText, 0, 0.5f);
        setTextFadeOut(scoreText, 0, 0.5f);
        // In mode 0 the rank text is not faded here; it goes when the whole object is switched
        // off.
        if (mGameMode > 0)
            setTextFadeOut(rankText, 0, 0.5f);
        foreach (var g in fadeTexts)
            setTextFadeOut(g, 0, 0.5f);
        foreach (var g in fadeImages)
            setImageFadeOut(g, 0, 0.5f);
        // Matches the 0.5 second fades, so the object goes off as they end; change both together.
        yield return Wait.Seconds(0.5f);
        gameObject.SetActive(false);
    }

    public void setTextAlpha(Graphic g, float alpha) => PageMotion.SetAlpha(g, alpha);

    public void setImageAlpha(Graphic g, float alpha) => PageMotion.SetAlpha(g, alpha);

    public void setTextFadeOut(Graphic g, float alpha, float time) => PageMotion.Fade(g, alpha, time);

    public void setImageFadeOut(Graphic g, float alpha, float time) => PageMotion.Fade(g, alpha, time);
}
