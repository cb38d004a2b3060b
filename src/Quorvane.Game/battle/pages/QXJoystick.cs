using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The steering lever drawn under the finger: its base where the touch began, the knob pushed
/// towards the drag up to the lever's reach, and a light turned the way the avatar walks.
/// It only shows once the touch has become a drag, so a tap to shoot draws nothing.
/// </summary>
public sealed class QXJoystick : Component
{
    public required QXBattleField battle;
    public required Canvas canvas;
    public required RectTransform rectTransform;
    public required RectTransform joystick;
    public required RectTransform joystickLight;

    /// <summary>How far the knob travels from the base, in canvas units.</summary>
    public float leverRange = 56f;

    public override void LateUpdate()
    {
        var steering = battle.bTouchMove == 1 && battle.isPlaying && !battle.mAvatar.bDead;
        rectTransform.gameObject.SetActive(steering);
        if (!steering)
            return;
        // The base is anchored at the canvas's bottom left; screen pixels share its y-up origin.
        rectTransform.anchoredPosition = battle.touchStart / MathF.Max(1e-3f, canvas.scaleFactor);
        var j = battle.joystick;
        joystick.anchoredPosition = j * leverRange;
        var moving = j.LengthSquared() > 1e-6f;
        joystickLight.gameObject.SetActive(moving);
        if (moving)
            joystickLight.gameObject.transform.localEulerAngles = new Vector3(0, 0, -battle.JoystickAngle.Y);
    }
}
