using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A land's animal: waits in its cage until the land is cleared, then wanders free.</summary>
public sealed class QVAnimalObject5 : Component
{
    public string idAnimalDic = "";
    public required GameObject model;
    public GameObject? cage;
    public Vector3[] movePoints = [];
    public bool bCaged = true;
    float t;

    public override void Start() => t = Rand.Cosmetic.Range(0f, 6f);

    public void setCaged(bool value)
    {
        bCaged = value;
        if (cage == null)
            return;
        cage.SetActive(value);
        foreach (Transform piece in cage.transform.children)
        {
            piece.KillTweens();
            piece.localScale = Vector3.One;
        }
    }

    /// <summary>Frees the animal: the cage bursts from where it stands now; the animal runs to a move point if it has any.</summary>
    public void freeAnimal()
    {
        bCaged = false;
        if (cage != null)
        {
            var from = cage.transform.position;
            foreach (Transform piece in cage.transform.children)
            {
                var away = piece.position - from;
                away = away.LengthSquared() < 1e-6f ? Vector3.UnitY : Vector3.Normalize(away);
                piece.MoveTo(piece.position + away * 0.6f + Vector3.UnitY * 0.4f, 0.5f).Ease(Ease.OutQuad);
                piece.ScaleTo(0, 0.5f).Ease(Ease.InBack);
            }
        }
        if (movePoints.Length > 0)
            model.transform.LocalMoveTo(movePoints[0], 0.8f);
    }

    public override void Update()
    {
        // Nothing alive stands still: a small breathing bob, and free animals hop.
        t += game.time.deltaTime;
        var hop = bCaged ? MathF.Abs(MathF.Sin(t * 2f)) * 0.005f : MathF.Max(0, MathF.Sin(t * 5f)) * 0.03f;
        var p = model.transform.localPosition;
        model.transform.localPosition = p with { Y = hop };
        if (!bCaged)
            model.transform.localEulerAngles = new Vector3(0, MathF.Sin(t * 0.7f) * 60f, 0);
    }
}
