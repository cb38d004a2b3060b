namespace Quorvane.Engine;

/// <summary>Fades a whole subtree, and can make it ignore the pointer or stop its widgets.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
}
