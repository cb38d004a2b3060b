/*
 * Runs a free animal as a loop of timed routines. startAction either waits in place, with
 * nextAction calling it again later, or hands over to a walk: moveStart, walk, a turning tween,
 * moveStartWithAgent, then walkTo. A walk schedules no further action itself; nextMove takes the
 * loop up again. The waiting is held in actionLoop and the walk's current stage in co_ani_id, so
 * each can be stopped separately.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

// The free animal's life: idle moods, the action loop, walks and the tutorial poses.
public sealed partial class QVAnimalObject5
{
    /// <summary>A new idle action, unlike the last when the draws allow, with a random face; the next change in 5-9 s.</summary>
    public void startAnimation()
    {
        if (animation_names.Count == 0 || animal_face_names.Count == 0)
            return;
        var face = Rand.Range(0, animal_face_names.Count);
        var action = 0;
        // Ten draws at most, since a list of one name could never give a different index. If all
        // ten match, the last action simply plays again.
        for (var i = 0; i < 10; i++)
        {
            action = Rand.Range(0, animation_names.Count);
            if (action != last_ani_index)
            {
                last_ani_index = action;
                break;
            }
        }
        play(animation_names[action]);
        play(animal_face_names[face]);
        // Update counts this up to nextChangeTime, so starting an animation from anywhere restarts
        // the full interval.
        aniChangeTime = 0;
        nextChangeTime = Rand.Range(5, 10);
    }

    public void stopAnimation()
    {
        foreach (var a in animalAnimator)
            a.Stop();
    }

    /// <summary>One step of the action loop: idle on, or set off on a walk that continues the loop when it ends.</summary>
    public void startAction()
    {
        if (!gameObject.activeInHierarchy)
            return;
        stopAnimation();
        var a = Rand.Range(0, 5);
        // With two or more move points, 0 waits without a new animation, 1 picks a new idle and 2
        // to 4 walk, so three draws in five set off.
        if (movePoints.Count >= 2 && a != 0)
        {
            if (a == 1)
                startAnimation();
            else
            {
                moveStart();
                return;
            }
        }
        StopRoutine(actionLoop);
        actionLoop = StartRoutine(nextAction());
    }

    IEnumerator<Wait> nextAction()
    {
        yield return Wait.Seconds(Rand.Range(10, 20));
        // Cleared first, so that startAction does not stop the routine it is being called from.
        actionLoop = null;
        startAction();
    }

    public void moveStart()
    {
        StopRoutine(co_ani_id);
        co_ani_id = null;
        if (gameObject.activeInHierarchy)
            co_ani_id = StartRoutine(walk());
    }

    IEnumerator<Wait> walk()
    {
        yield return Wait.Seconds(0.2f);
        if (movePoints.Count == 0)
            yield break;
        var target = Rand.Range(0, movePoints.Count);
        // Steps to the next point and wraps round: with three points, a repeat of 2 becomes (2 +
        // 1) % 3 = 0. last_move_index starts at 0, the home point, so the first walk leaves it.
        if (target == last_move_index)
            target = (target + 1) % movePoints.Count;
        var point = movePoints[target].transform.position;
        var d = (point - transform.position).Length();
        if (agent != null)
        {
            // The agent is held at speed 0 while the animal turns on the spot; walkTo gives it its
            // speed back.
            agent.enabled = true;
            agent.isStopped = true;
            agent.speed = 0;
        }
        last_move_index = target;
        if (animation_move_names.Count > 0)
            play(animation_move_names[Rand.Range(0, animation_move_names.Count)]);
        transform.LookAtTween(point, rotateSpeed).Then(() => moveStartWithAgent(point, d));
    }

    /// <summary>
    /// The distance only goes to the log; the walk depends on the position alone.
    /// </summary>
    public void moveStartWithAgent(System.Numerics.Vector3 position, float distinct)
    {
        QVUtitly.LOG($"moveStartWithAgent speed={workSpeed} distance={distinct}");
        StopRoutine(co_ani_id);
        co_ani_id = StartRoutine(walkTo(position));
    }

    IEnumerator<Wait> walkTo(System.Numerics.Vector3 position)
    {
        yield return Wait.Seconds(0.5f);
        if (agent == null)
            yield break;
        agent.enabled = true;
        agent.isStopped = false;
        agent.speed = workSpeed;
        agent.SetDestination(position);
    }

    public void moveStop()
    {
        StopRoutine(co_ani_id);
        co_ani_id = null;
        // During the turn walk has already ended and the tween carries the next stage, so stopping
        // the routine would not be enough.
        transform.KillTweens();
        if (agent != null)
        {
            agent.speed = 0;
            if (gameObject.activeInHierarchy && agent.enabled)
            {
                agent.isStopped = true;
                agent.enabled = false;
            }
        }
        stopAnimation();
    }

    public void nextMove()
    {
        if (agent != null)
        {
            agent.isStopped = true;
            agent.speed = 0;
        }
        StopRoutine(co_ani_id);
        co_ani_id = null;
        startAction();
    }

    public void actionByTouch()
    {
        bMoveAction = true;
        // Must come before startAnimation, because moveStop ends by stopping the animators.
        moveStop();
        startAnimation();
    }

    public void setTutoStep1() => tutoPose("Idle_A", "Eyes_Blink", false);

    public void setTutoStep2() => tutoPose("Jump", "Eyes_Happy", true);

    public void setTutoStep3() => tutoPose("Fear", "Eyes_Trauma", false);

    public void setTutoStep4() => tutoPose("Jump", "Eyes_Trauma", true);

    void tutoPose(string action, string face, bool lively)
    {
        // Keeps Update from replacing the pose with a random idle.
        bRun = false;
        foreach (var a in animalAnimator)
        {
            a.Play(action, -1, 0);
            a.Play(face, -1, 0);
            a.enabled = true;
            a.speed = lively ? Rand.Range(baseAniSpeed, 1f) : baseAniSpeed;
        }
    }
}
