using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A leaper's body: each time it breaks the surface the next splash shows there, up to the last.</summary>
public sealed class QVShakeBody : Component
{
    public GameObject[] effect = [];
    public int index;

    public override void Start() => ready();

    public void ready()
    {
        index = 0;
        foreach (var e in effect)
            e.SetActive(false);
    }

    public override void OnContactEnter(Contact contact)
    {
        if (index >= effect.Length || effect[index].activeSelf)
            return;
        var e = effect[index];
        e.transform.position = new Vector3(contact.point.X, 0, contact.point.Z);
        e.SetActive(true);
    }

    public override void OnContactExit(Contact contact)
    {
        if (index < effect.Length - 1)
            index++;
    }
}
