namespace Quorvane.Engine;

internal sealed partial class TweenState
{
    /// <summary>Puts a sequence at a loop and a fraction of it, finishing the loops it passed first.</summary>
    void SeekSequenceLoop(int index, float fraction)
    {
        while (lastLoop < index)
        {
            SeekSequence(LoopBackwards(lastLoop) ? 0f : duration);
            lastLoop++;
            if (loopType != LoopType.Yoyo)
                RewindSequence();
        }
        SeekSequence(LoopBackwards(index) ? (1f - fraction) * duration : fraction * duration);
    }

    bool LoopBackwards(int index) => loopType == LoopType.Yoyo && (index & 1) == 1;

    /// <summary>Moves the sequence's clock; children ahead of it run in order, behind it in reverse.</summary>
    void SeekSequence(float t)
    {
        if (t >= seqTime)
        {
            for (var i = 0; i < items.Count && alive; i++)
            {
                var item = items[i];
                var child = item.tween;
                if (!child.alive)
                    continue;
                var now = t - item.at;
                var was = child.elapsed;
                if (now < 0f || was >= child.totalTime && now >= child.totalTime)
                    continue;
                child.elapsed = now;
                var done = child.Seek(MathF.Min(now, child.totalTime));
                if (child.started && child.onUpdate != null)
                    runner.Call(child.onUpdate);
                if (done && was < child.totalTime && child.onComplete != null)
                    runner.Call(child.onComplete);
            }
        }
        else
        {
            for (var i = items.Count - 1; i >= 0; i--)
            {
                var child = items[i].tween;
                if (child is not { alive: true, started: true })
                    continue;
                var now = MathF.Max(0f, t - items[i].at);
                if (child.elapsed <= 0f && now <= 0f)
                    continue;
                child.elapsed = now;
                if (now < child.delay)
                    child.ApplyLoop(0, 0f);
                else
                    child.Seek(MathF.Min(now, child.totalTime));
            }
        }
        seqTime = t;
    }

    /// <summary>Back to the start of a loop: children return to their start values, last first.</summary>
    void RewindSequence()
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var child = items[i].tween;
            if (child is not { alive: true })
                continue;
            if (child.started)
                child.ApplyLoop(0, 0f);
            child.elapsed = -1f;
        }
        seqTime = -1f;
    }

    /// <summary>Adds an item and grows the sequence's length to cover it.</summary>
    public void AddItem(SequenceItem item)
    {
        items.Add(item);
        var end = item.at + item.tween.totalTime;
        if (end > duration)
            duration = end;
    }
}
