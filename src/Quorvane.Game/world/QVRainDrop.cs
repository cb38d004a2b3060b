using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Rain drops running down the screen, over the 3D view and under the pages.</summary>
public sealed class QVRainDrop : Component
{
    public ParticleSystem? drops;
    public bool bRun;

    public void startRainDrop()
    {
        bRun = true;
        gameObject.SetActive(true);
        drops?.Play();
    }

    /// <summary>Stops the drops; at once clears the screen, otherwise lets the last ones run off.</summary>
    public void stopRainDrop(bool bImm)
    {
        bRun = false;
        drops?.Stop(clear: bImm);
        if (bImm)
            gameObject.SetActive(false);
    }
}
