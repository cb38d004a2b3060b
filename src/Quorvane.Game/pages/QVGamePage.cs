using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The land mode's game page: where its parts live, for someone finding their way in the scene.
/// The game reaches those parts through the scene host, never through this page.
/// </summary>
public sealed class QVGamePage : Component
{
    public QXArrowCase? arrow_house;
    public GameObject? arrow;
    public GameResultWin? resultWinPopup;
    public QVUIScoreBar? scoreBar;
    public QXArrowBox? arrowBox;
    public GameObject? reloadBtn;
    public Text? pointText;
    public GameObject? gameLeftUI;
    public GameObject? gameGageUI;
    public GameObject? lobbyUI;
}
