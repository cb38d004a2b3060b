using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A goal mark: white below its threshold, green once the score reaches it.</summary>
public sealed class QXUIScoreUnit : Component
{
    public required Image unitImage;
    public int mScore;

    public int Score
    {
        get => mScore;
        set => mScore = value;
    }

    public void initData(int threshold)
    {
        mScore = threshold;
        unitImage.color = Color.white;
    }

    public void checkScore(int score) => unitImage.color = score < mScore ? Color.white : new Color(0, 1, 0, 1);
}
