using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The dolphin's body: each time it breaks the surface the next splash shows there.</summary>
public sealed class QVDolphinBody : Component
{
    public GameObject[] effect = [];
    public int index;

    public void ready()
    {
        index = 0;
        foreach (var e in effect)
            e.SetActive(false);
    }

    public override void OnContactEnter(Contact contact)
    {
        if (index >= effect.Length)
            return;
        var e = effect[index++];
        e.transform.position = new Vector3(contact.point.X, 0, contact.point.Z);
        e.SetActive(true);
    }
}
