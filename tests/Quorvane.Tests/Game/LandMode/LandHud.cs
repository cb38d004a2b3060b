using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.LandMode;

/// <summary>The real main scene with its land-mode overlays readied for a land game on the current land.</summary>
public sealed class LandHud : IDisposable
{
    public readonly WorldGame world = WorldGame.InLobby(lands: 2);

    public QXGameController host => world.host;
    public QVUIScoreBar bar => host.scoreBar!;
    public QXGameTimer timer => host.playTimer!;

    /// <summary>A stage whose three thresholds are 100, 200 and 300, on the current land.</summary>
    public QXStageDic Stage()
    {
        var id = host.getCurrentLand()!.mDic!.idLandDic;
        var dic = new QXStageDic { idLandDic = id };
        foreach (var (points, star) in new[] { (100, 0), (100, 1), (100, 2) })
            dic.level_datas.Add(new QXStageLevelDic { target_point = points, star = star });
        dic.createGoalPoint();
        return dic;
    }

    public QVUIScoreBar ReadyBar()
    {
        bar.gameObject.SetActive(true);
        bar.setInit(Stage());
        world.game.Run(1);
        return bar;
    }

    public void Seconds(float s) => world.game.RunSeconds(s);

    public void Dispose() => world.Dispose();
}
