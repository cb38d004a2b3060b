/*
 * Takes one jewel from display to installed: viewJewel resets it, startInstalling turns on the
 * install effect, and endInstalling shrinks it to nothing and then hides it. Hits run beside this
 * as a timed flash on a separate renderer, with co_hit_id holding the running flash so that a new
 * hit can replace it.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A jewel: shown, installed (an effect, then it shrinks away), and flashing when hit.</summary>
public sealed class QVJewel : Component
{
    public GameObject? installObject;
    public GameObject? hitObject;
    public MeshRenderer? hitRender;
    public GameObject? ui_position;
    Routine? co_hit_id;

    public System.Numerics.Vector3 getUIPosition() => (ui_position ?? gameObject).transform.position;

    public void viewJewel()
    {
        // A shrink left over from endInstalling would go on scaling the jewel down after the reset
        // below.
        transform.KillTweens();
        transform.localScale = System.Numerics.Vector3.One;
        gameObject.SetActive(true);
        installObject?.SetActive(false);
        hitObject?.SetActive(false);
    }

    public void hideJewel() => gameObject.SetActive(false);

    public void startInstalling()
    {
        installObject?.SetActive(true);
        hitObject?.SetActive(false);
    }

    public void endInstalling() =>
        transform
            .ScaleTo(0, 0.6f)
            .Then(() =>
            {
                installObject?.SetActive(false);
                gameObject.SetActive(false);
            });

    /// <summary>Each hit restarts the flash at full strength; it fades over half a second.</summary>
    public void hit()
    {
        // Without this, the earlier flash's half-second wait would end during the new flash and
        // hide hitObject too soon.
        StopRoutine(co_hit_id);
        if (hitRender != null)
        {
            Tweens.Kill(hitRender);
            hitRender.alpha = 1;
        }
        hitObject?.SetActive(true);
        co_hit_id = StartRoutine(flash());
    }

    IEnumerator<Wait> flash()
    {
        hitRender?.FadeTo(0, 0.5f);
        yield return Wait.Seconds(0.5f);
        hitObject?.SetActive(false);
        co_hit_id = null;
    }
}
