namespace Quorvane.Play;

/// <summary>The target-game stage of one land: its goal rows and the three star thresholds.</summary>
public sealed class QXStageDic
{
    public string idLandDic = "";
    public List<QXStageLevelDic> level_datas = new();
    public int[] star_point = new int[3];

    /// <summary>Running goal points, and star i sums the rows whose <c>star</c> is at most i.</summary>
    public void createGoalPoint()
    {
        int sum = 0;
        foreach (var row in level_datas)
        {
            sum += row.target_point;
            row.goal_point = sum;
            for (int i = 0; i < 3; i++)
                if (i >= row.star)
                    star_point[i] += row.target_point;
        }
    }

    public int getTotalScore() => level_datas.Sum(r => r.target_point);

    public int getTargetCount() => level_datas.Count;
}
