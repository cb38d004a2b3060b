using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A fish in one of its colourings, splashing where it enters and leaves the water.</summary>
public sealed class QVFish : Component
{
    public GameObject[] objects = [];
    public GameObject? exitEffect;
    public GameObject? enterEffect;

    /// <summary>Shows the colouring at <paramref name="index"/>; -1 picks one at random.</summary>
    public void viewType(int index)
    {
        if (objects.Length == 0)
            return;
        if (index < 0)
            index = game.cosmetic.Range(0, objects.Length);
        for (var i = 0; i < objects.Length; i++)
            objects[i].SetActive(i == index);
    }

    public override void OnContactEnter(Contact contact) =>
        splash(enterEffect, new Vector3(transform.position.X, 0, contact.point.Z));

    public override void OnContactExit(Contact contact) =>
        splash(exitEffect, new Vector3(transform.position.X, 0, transform.position.Z));

    void splash(GameObject? effect, Vector3 at)
    {
        if (effect == null)
            return;
        effect.transform.position = at;
        effect.SetActive(true);
        StartRoutine(hideLater(effect));
    }

    static IEnumerator<Wait> hideLater(GameObject effect)
    {
        yield return Wait.Seconds(2f);
        effect.SetActive(false);
    }
}
