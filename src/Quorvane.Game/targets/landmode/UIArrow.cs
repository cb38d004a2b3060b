using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One arrow picture of the queue column, drawn by its kind.</summary>
public sealed class UIArrow : Component
{
    public const float SlideTime = 0.3f;

    public required RectTransform rect;
    public required Image arrow;

    /// <summary>One picture per arrow kind, indexed by it.</summary>
    public required Sprite[] images;
    public ARROW_TYPE mType;

    public ARROW_TYPE ArrowType
    {
        get => mType;
        set => mType = value;
    }

    public void setPosition(Vector3 position) => rect.anchoredPosition = new Vector2(position.X, position.Y);

    public void viewArrow(bool show)
    {
        if (!show)
        {
            arrow.gameObject.SetActive(false);
            return;
        }
        arrow.sprite = images[(int)mType];
        if (arrow.gameObject.activeSelf)
            return;
        arrow.transform.localScale = Vector3.Zero;
        arrow.gameObject.SetActive(true);
        arrow.transform.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
    }

    public Tween moveX(float x, DelegateVoidFunc? callback)
    {
        var tween = PageMotion.Slide(rect, new Vector2(x, rect.anchoredPosition.Y), SlideTime);
        return callback == null ? tween : tween.Then(() => callback());
    }

    public Tween moveY(float y) => PageMotion.Slide(rect, new Vector2(rect.anchoredPosition.X, y), SlideTime);

    public Tween moveTo(Vector3 position) => PageMotion.Slide(rect, new Vector2(position.X, position.Y), SlideTime);

    /// <summary>Ends any slide at once at its end point, running what it would run on arrival.</summary>
    public void finishSlide() => TweenRunner.Of(game).Kill(rect, complete: true);
}
