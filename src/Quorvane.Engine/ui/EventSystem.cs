namespace Quorvane.Engine;

/// <summary>The running game's UI, for code that reads it as a global.</summary>
public static class EventSystem
{
    public static UiSystem current => UiSystem.For(Game.Current);

    public static bool IsPointerOverGameObject() => current.IsPointerOverUI();

    public static bool IsPointerOverGameObject(int pointerId) => current.IsPointerOverUI(pointerId);

    /// <summary>Tag of the selected object, or the empty text when nothing is selected.</summary>
    public static string selectedTag => current.selected?.tag ?? "";
}
