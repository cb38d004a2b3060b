using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>What the lobby pages share: texts, sounds, the goods sink and the pointer's last point.</summary>
public static class PageKit
{
    public static string text(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    public static ILobbyGoods? goods(Game game) => game.TryGet<ILobbyGoods>();

    public static void click() => soundPlay.Instance?.clickSound();

    public static void sound(SOUND_ID id) => soundPlay.Instance?.effectSound(id);

    /// <summary>A page's close button: what the lobby set for it when it set something, else the page's own close.</summary>
    public static void pressClose(DelegateVoidFunc? onCloseButton, Action closePage)
    {
        if (onCloseButton != null)
            onCloseButton();
        else
            closePage();
    }

    /// <summary>The first touch, or the mouse when nothing touches.</summary>
    public static Vector2 touchPoint(Game game) =>
        game.input.touchCount > 0 ? game.input.GetTouch(0).position : game.input.mousePosition;

    /// <summary>The centre of a UI rectangle on the screen.</summary>
    public static Vector2 screenPoint(RectTransform rect) => rect.screenBounds.center;
}
