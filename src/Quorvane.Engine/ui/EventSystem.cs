namespace Quorvane.Engine;

/// <summary>The running game's UI, for code that reads it as a global.</summary>
public static class EventSystem
{
    public static UiSystem current => UiSystem.For(Game.Current);

    public static bool IsPointerOverGameObject() => current.IsPointerOverUI();
}
