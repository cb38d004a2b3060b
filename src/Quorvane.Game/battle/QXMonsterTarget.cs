using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A damage point of a monster: where arrows aim, and how much a hit there counts.</summary>
public sealed class QXMonsterTarget : Component
{
    public float damegeRato = 1f;
    public QXMonster? mParent;
    public GameObject? marker;

    public void view(bool value) => marker?.SetActive(value);
}
