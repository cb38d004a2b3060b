/*
 * Advances an animator by one frame: transitions are chosen first, then clocks and fades move, the
 * parts are posed, and events go out last, so handlers find the parts already in the new pose.
 * Each layer has its own LayerRuntime, matched by index to the controller's layers, while the pose
 * buffers are shared between layers and reused from frame to frame. Setup must have run, or Step
 * does nothing.
 */
namespace Quorvane.Engine;

public sealed partial class Animator
{
    // A frame longer than this many loops of a clip delivers each of its events at most this often.
    const int MaxPassesPerStep = 4;

    /// <summary>Advances every channel by <paramref name="dt"/> seconds (times <see cref="speed"/>), poses the parts and delivers events.</summary>
    public void Step(float dt)
    {
        if (controller == null || model == null)
            return;
        // A negative speed ends up as zero here, so it holds the animation instead of reversing
        // it.
        var d = MathF.Max(0, dt * speed);
        for (var i = 0; i < runtimes.Length; i++)
            TakeTransition(i);
        for (var i = 0; i < runtimes.Length; i++)
        {
            var rt = runtimes[i];
            if (rt.state == null)
                continue;
            rt.previousTime = rt.time;
            rt.time += d * rt.state.speed;
            if (rt.from != null)
            {
                rt.fromTime += d * rt.from.speed;
                // The fade advances by d without either state's speed, so a slow state does not
                // stretch its own cross-fade.
                rt.fade += d;
                if (rt.fade >= rt.fadeLength)
                    rt.from = null;
            }
        }
        ApplyPose();
        for (var i = 0; i < runtimes.Length; i++)
            DeliverEvents(runtimes[i]);
    }

    /// <summary>
    /// Takes at most one transition per step: the first allowed one in list order, any-state ones
    /// before the rest.
    /// </summary>
    void TakeTransition(int layer)
    {
        var rt = runtimes[layer];
        var transitions = controller!.layers[layer].transitions;
        // Any-state transitions come first, as they interrupt whatever plays.
        for (var pass = 0; pass < 2; pass++)
        for (var i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if ((t.from == null) != (pass == 0) || !Allows(rt, t))
                continue;
            // Triggers belong to the whole animator, so one consumed here is already down when the
            // following layers are checked in this step.
            foreach (var c in t.conditions)
                if (c.kind == ConditionKind.Trigger)
                    triggers[c.parameter] = false;
            Enter(layer, controller.layers[layer].Find(t.to)!, 0, t.fade);
            return;
        }
    }

    bool Allows(LayerRuntime rt, AnimatorTransition t)
    {
        if (t.from == null)
        {
            if (!t.canTransitionToSelf && rt.state?.name == t.to)
                return false;
        }
        else if (rt.state?.name != t.from)
            return false;
        // The normalised time is not wrapped: a looping 2 s clip at 3 s reads 1.5 and passes an
        // exit time of 1. It is read before this step's time is added.
        if (t.exitTime is { } exit && rt.normalizedTime < exit)
            return false;
        foreach (var c in t.conditions)
        {
            var holds = c.kind switch
            {
                ConditionKind.IfTrue => GetBool(c.parameter),
                ConditionKind.IfFalse => !GetBool(c.parameter),
                _ => IsTriggerSet(c.parameter),
            };
            if (!holds)
                return false;
        }
        return true;
    }

    void ApplyPose()
    {
        var m = model!;
        var n = pose.Length;
        for (var p = 0; p < n; p++)
            pose[p] = m.RestPose(p);
        foreach (var rt in runtimes)
        {
            if (rt.state == null)
                continue;
            // Starting from the pose left by earlier layers lets parts without a track here keep
            // it. The fade source below starts the same way, so both sides of the blend agree on
            // those parts.
            Array.Copy(pose, target, n);
            Sample(rt.state.clip, rt.binding, rt.time, target);
            if (rt.from != null && rt.fadeLength > 0)
            {
                Array.Copy(pose, source, n);
                Sample(rt.from.clip, rt.fromBinding, rt.fromTime, source);
                // With 0.05 s gone of a 0.2 s fade the weight is 0.25, still mostly the old state.
                var w = MathX.Clamp01(rt.fade / rt.fadeLength);
                for (var p = 0; p < n; p++)
                    pose[p] = PartPose.Lerp(source[p], target[p], w);
            }
            else
                Array.Copy(target, pose, n);
        }
        for (var p = 0; p < n; p++)
            pose[p].ApplyTo(m.parts[p]);
    }

    static void Sample(AnimationClip clip, int[] binding, float time, PartPose[] into)
    {
        var t = LayerRuntime.ClipTime(clip, time);
        var tracks = clip.tracks;
        for (var i = 0; i < binding.Length; i++)
            if (binding[i] >= 0)
                tracks[i].Apply(t, ref into[binding[i]]);
    }

    /// <summary>Each event fires once for every pass over its time, even when one frame skips past it.</summary>
    void DeliverEvents(LayerRuntime rt)
    {
        var state = rt.state;
        // The time test also skips a layer that a handler of an earlier layer has just restarted,
        // since Enter makes both times equal.
        if (state == null || state.clip.events.Count == 0 || rt.time <= rt.previousTime)
            return;
        var clip = state.clip;
        var serial = rt.serial;
        // On a 1 s loop going from 0.9 to 2.3 the passes are 0 to 2. An event at 0.2 is due at
        // 0.2, 1.2 and 2.2, and fires for the last two.
        var firstPass = clip.loop ? (int)MathF.Floor(rt.previousTime / clip.length) : 0;
        var lastPass = clip.loop ? (int)MathF.Floor(rt.time / clip.length) : 0;
        lastPass = Math.Min(lastPass, firstPass + MaxPassesPerStep - 1);
        for (var pass = firstPass; pass <= lastPass; pass++)
        for (var k = 0; k < clip.events.Count; k++)
        {
            var e = clip.events[k];
            var at = pass * clip.length + e.time;
            // The window includes its start and excludes its end, so an event right on a frame
            // boundary is left to the next step and not raised twice.
            if (at < rt.previousTime || at >= rt.time)
                continue;
            Raise(e.name);
            // A handler may have played another state, stopped the animator or disabled it; the
            // remaining events belong to a state that is no longer current.
            if (rt.serial != serial || !isActiveAndEnabled)
                return;
        }
    }

    void Raise(string eventName)
    {
        onEvent?.Invoke(eventName);
        var components = gameObject.components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IAnimationEventReceiver receiver)
                receiver.OnAnimationEvent(eventName);
    }
}
