using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Plays its clip when the star's animation reaches its sound event; quiet without one.</summary>
public sealed class mainStarAni : Component
{
    public AudioClip? effect_sound;

    public void playSound()
    {
        if (effect_sound != null)
            soundPlay.Instance?.effectSound(effect_sound);
    }
}
