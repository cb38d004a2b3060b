/*
 * Takes a number from its start position to its target and then hides it. enter goes through popCo
 * and hide, which slides the image to move_pos and pays out through deliver; runHP slides in hpCo
 * and calls its callback there. miss_enter shares the pop but stays in place. Each of the three
 * first calls restart, which stops the coroutine in co_id and the running tweens, and a run left
 * undisturbed ends in hideLater.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One flying number of the score bar, drawn from digit pictures: it pops at the hit, then flies
/// into the bar and hands its value to the callback. Also carries HP pictures and the miss mark.
/// Positions are anchored positions under the pool's layer.
/// </summary>
public sealed class QVPointImage : Component
{
    public const float PopTime = 0.4f;
    public const float FlyTime = 0.5f;
    public const float FadeOutTime = 2f;

    public required RectTransform rect;
    public required GameObject body;
    public required GameObject missObject;

    /// <summary>Slot 0 the sign, slots 1 and up the digits, left to right.</summary>
    public required Image[] objects;
    public required Sprite[] yellow_numbers;
    public required Sprite[] green_numbers;
    public required Sprite[] blue_numbers;
    public required Sprite[] minus_numbers;
    public required GameObject half_hp;
    public required GameObject full_hp;

    public Vector2 move_pos;
    public bool isMiss;
    public int mScore;
    /// <summary>
    /// True from enter until deliver has paid the score out; runHP and miss_enter do not set it.
    /// </summary>
    public bool bActice;
    public DelegateCountFunc? mCallback;
    Routine? co_id;

    public bool isActive() => bActice;

    /// <summary>Runs a pending arrival now, so that a number taken over never loses its points.</summary>
    public void deliver()
    {
        if (!bActice)
            return;
        // Flag and callback are cleared before the call, so a second deliver, even one made from
        // inside the callback, finds nothing left to pay.
        bActice = false;
        var callback = mCallback;
        mCallback = null;
        callback?.Invoke(mScore);
    }

    public void enter(int value, float delay, int type, Vector2 start, Vector2 target, DelegateCountFunc? callback)
    {
        // Has to come before the fields below are overwritten: if 10 is still in flight when 30
        // enters, the old callback gets its 10 first.
        deliver();
        half_hp.SetActive(false);
        full_hp.SetActive(false);
        mCallback = callback;
        mScore = value;
        bActice = true;
        isMiss = false;
        restart(start);
        missObject.SetActive(false);
        body.SetActive(true);
        move_pos = target;
        writeNumber(value, type);
        gameObject.SetActive(true);
        play(delay);
    }

    public void miss_enter(Vector2 start, float delay)
    {
        half_hp.SetActive(false);
        full_hp.SetActive(false);
        // Makes hide skip the flight, which is why no target or callback is taken here.
        isMiss = true;
        restart(start);
        body.SetActive(true);
        foreach (var slot in objects)
            slot.gameObject.SetActive(false);
        missObject.SetActive(true);
        gameObject.SetActive(true);
        play(delay);
    }

    public void runHP(int value, Vector2 start, Vector2 target, DelegateCountFunc? callback)
    {
        deliver();
        // The limit itself belongs to the half picture: -6 shows full_hp, while -5 and anything
        // above show half_hp.
        full_hp.SetActive(value < -5);
        half_hp.SetActive(value >= -5);
        mCallback = callback;
        mScore = value;
        isMiss = false;
        restart(start);
        missObject.SetActive(false);
        body.SetActive(false);
        move_pos = target;
        gameObject.SetActive(true);
        co_id = StartRoutine(hpCo(value, callback));
    }

    IEnumerator<Wait> hpCo(int value, DelegateCountFunc? callback)
    {
        yield return Wait.Seconds(0.3f);
        transform.ScaleTo(0.5f, FlyTime).Ease(Ease.OutBack);
        PageMotion
            .Slide(rect, move_pos, FlyTime)
            .Ease(Ease.InBack)
            .Then(() =>
            {
                mCallback = null;
                // Called directly with the routine's own arguments, because bActice is false on
                // this path and deliver would return at once.
                callback?.Invoke(value);
                soundPlay.Instance?.effectSound(SOUND_ID.QV_0029_1);
                body.SetActive(false);
                half_hp.SetActive(false);
                full_hp.SetActive(false);
                co_id = StartRoutine(hideLater());
            });
    }

    /// <summary>The sprite for a digit (0 to 9) or the sign (10) of a colour type: 2 blue, 1 green, else yellow.</summary>
    public Sprite getNumberImage(int index, int type) =>
        (
            type switch
            {
                2 => blue_numbers,
                1 => green_numbers,
                _ => yellow_numbers,
            }
        )[index];

    /// <summary>
    /// Fills the slots from the left, so -25 puts minus_numbers 10, 2 and 5 into slots 0, 1 and 2.
    /// A negative value takes the minus pictures whatever its type. Slots left over stay hidden.
    /// </summary>
    void writeNumber(int value, int type)
    {
        var text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var negative = text.StartsWith('-');
        for (var i = 1; i < objects.Length; i++)
            objects[i].gameObject.SetActive(false);
        objects[0].sprite = negative ? minus_numbers[10] : getNumberImage(10, type);
        objects[0].gameObject.SetActive(true);
        var slot = 1;
        foreach (var c in negative ? text[1..] : text)
        {
            // Digits without a slot are dropped from the right: with four slots, 12345 shows its
            // sign and 123. mScore still holds the full value.
            if (slot >= objects.Length)
                break;
            var index = c is >= '1' and <= '9' ? c - '0' : 0;
            objects[slot].sprite = negative ? minus_numbers[index] : getNumberImage(index, type);
            objects[slot].gameObject.SetActive(true);
            slot++;
        }
    }

    void restart(Vector2 start)
    {
        if (co_id != null)
            StopRoutine(co_id);
        co_id = null;
        transform.KillTweens();
        // Tweens held under rect are killed as well as those of the transform, so that an old
        // slide cannot pull the image away from its new start.
        TweenRunner.Of(game).Kill(rect);
        transform.localScale = Vector3.One;
        rect.anchoredPosition = start;
    }

    void play(float delay) => co_id = StartRoutine(popCo(delay));

    /// <summary>The pop: a quick overshoot in place; its end is where the flight begins.</summary>
    IEnumerator<Wait> popCo(float delay)
    {
        if (delay > 0)
        {
            body.SetActive(false);
            yield return Wait.Seconds(delay);
            body.SetActive(true);
        }
        playAni();
        // The two halves of playAni, 0.2 s each, add up to PopTime, so the flight begins as the
        // pop ends.
        yield return Wait.Seconds(PopTime);
        hide();
    }

    public void playAni()
    {
        transform.localScale = new Vector3(0.4f);
        transform.ScaleTo(1.25f, PopTime * 0.5f).Ease(Ease.OutBack).Then(() => transform.ScaleTo(1, PopTime * 0.5f));
    }

    public void hide()
    {
        if (isMiss)
        {
            // Kept in co_id so that restart can stop it; otherwise a number entered within these 2
            // s would be switched off in the middle of its show.
            co_id = StartRoutine(hideLater());
            return;
        }
        transform.ScaleTo(0.7f, FlyTime).Ease(Ease.InBack);
        PageMotion
            .Slide(rect, move_pos, FlyTime)
            .Ease(Ease.InBack)
            .Then(() =>
            {
                // From here isActive is false, although the object itself is switched off only 2 s
                // later.
                deliver();
                body.SetActive(false);
                co_id = StartRoutine(hideLater());
            });
    }

    IEnumerator<Wait> hideLater()
    {
        yield return Wait.Seconds(FadeOutTime);
        co_id = null;
        gameObject.SetActive(false);
    }
}
