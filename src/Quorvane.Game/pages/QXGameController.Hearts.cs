using System.Numerics;

namespace Quorvane.Play;

/// <summary>The heart-gain rows the land mode plays over its animal.</summary>
public sealed partial class QXGameController
{
    public QXHeartManager? heartAni;

    /// <summary>In a star game, hearts rise over the land's animal.</summary>
    public void viewHeartAni()
    {
        if (heartAni == null || isScoreGame || getCurrentLand()?.animals.FirstOrDefault() is not { } animal)
            return;
        heartAni.viewHeart(screenOf(animal.transform.position));
    }

    public void touchAnimal(Vector2 pos) => heartAni?.viewHeart(pos);
}
