namespace Quorvane.Engine;

/// <summary>
/// Something a canvas draws in its rectangle. With <see cref="raycastTarget"/> it also catches the
/// pointer, so a fully transparent graphic is an invisible blocking back.
/// </summary>
public abstract class Graphic : Component
{
    public Color color = Color.white;
    public bool raycastTarget = true;

    public RectTransform rectTransform => GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    public override void Awake()
    {
        if (GetComponent<RectTransform>() == null)
            gameObject.AddComponent<RectTransform>();
    }

    /// <summary>Draws the graphic; called once a frame while it is visible.</summary>
    protected internal abstract void Draw(UiMesh mesh, DrawContext context);

    /// <summary>True when the pointer at this screen point hits the graphic.</summary>
    public virtual bool Hit(System.Numerics.Vector2 screen) => rectTransform.ContainsScreenPoint(screen);
}
