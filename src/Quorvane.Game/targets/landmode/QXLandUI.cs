/*
 * Fills a land's label and shows one of two panels. viewUI splits the name, writes the texts of
 * the panel that gameMode selects, then switches the panels and the whole label on; hide turns it
 * off again.
 */
using System.Globalization;
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A land's label: its number and name, with the score and rank of the target game or the score mode.</summary>
public sealed class QXLandUI : Component
{
    public required Text normalScoreText;
    public required Text curRankText;
    public required Text curScoreText;
    public required Text bestScoreText;
    public required GameObject rankPanel;
    public required GameObject nomalPanel;
    public required GameObject scorePanel;

    /// <summary>Index 0 the target game, 1 the score mode.</summary>
    public required Text[] nameText;
    public required Text[] numberText;

    static string num(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>Names read "number.name"; one without a dot is all name.</summary>
    public static (string number, string name) split(string name)
    {
        // Only the first dot divides: "3.A.B" gives "3" and "A.B".
        var dot = name.IndexOf('.');
        return dot < 0 ? ("", name) : (name[..dot], name[(dot + 1)..]);
    }

    public void viewUI(int score, int rank, int gameMode, string name)
    {
        var (number, title) = split(name);
        if (gameMode != 0)
        {
            nameText[1].text = title;
            numberText[1].text = number;
            curScoreText.text = num(score);
            // In the score mode this text carries the rank, not a score; a rank below 1 means
            // unranked and shows a dash.
            bestScoreText.text = rank < 1 ? "-" : num(rank);
            nomalPanel.SetActive(false);
            scorePanel.SetActive(true);
        }
        else
        {
            // Hidden first and shown again only for a rank above 0, so a label used again for an
            // unranked land does not keep the old rank.
            rankPanel.SetActive(false);
            nameText[0].text = title;
            numberText[0].text = number;
            normalScoreText.text = num(score);
            if (rank > 0)
            {
                curRankText.text = num(rank);
                rankPanel.SetActive(true);
            }
            nomalPanel.SetActive(true);
            scorePanel.SetActive(false);
        }
        gameObject.SetActive(true);
    }

    /// <summary>
    /// Scales all three axes alike; the position is not touched.
    /// </summary>
    public void refreshPosition(float scale) => transform.localScale = new Vector3(scale);

    public void hide() => gameObject.SetActive(false);
}
