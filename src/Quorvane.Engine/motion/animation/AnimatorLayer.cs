namespace Quorvane.Engine;

/// <summary>
/// One channel of a controller: its states, the state it starts in and its transitions. A later
/// channel plays over an earlier one on the parts its clips touch (an animal's face over its action).
/// </summary>
public sealed class AnimatorLayer
{
    readonly Dictionary<string, AnimatorState> byName = new();
    readonly List<AnimatorState> stateList = new();
    readonly List<AnimatorTransition> transitionList = new();

    public readonly string name;

    public AnimatorLayer(string name) => this.name = name;

    public string? defaultState { get; private set; }
    public IReadOnlyList<AnimatorState> states => stateList;
    public IReadOnlyList<AnimatorTransition> transitions => transitionList;

    /// <summary>Adds a state named like its clip unless a name is given; the first state is the default.</summary>
    public AnimatorLayer State(AnimationClip clip, string? name = null, float speed = 1f)
    {
        var state = new AnimatorState
        {
            name = name ?? clip.name,
            clip = clip,
            speed = speed,
        };
        if (!byName.TryAdd(state.name, state))
            throw new ArgumentException($"channel {this.name} already has a state {state.name}");
        stateList.Add(state);
        defaultState ??= state.name;
        return this;
    }

    public AnimatorLayer Default(string state)
    {
        if (!byName.ContainsKey(state))
            throw new KeyNotFoundException($"channel {name} has no state {state}");
        defaultState = state;
        return this;
    }

    public AnimatorLayer Transition(AnimatorTransition transition)
    {
        foreach (var s in new[] { transition.from, transition.to })
            if (s != null && !byName.ContainsKey(s))
                throw new KeyNotFoundException($"channel {name} has no state {s}");
        transitionList.Add(transition);
        return this;
    }

    /// <summary>When the clip of <paramref name="from"/> has played through, go on to <paramref name="to"/>.</summary>
    public AnimatorLayer Then(string from, string to, float fade = 0.1f, params AnimatorCondition[] conditions) =>
        Transition(
            new AnimatorTransition
            {
                from = from,
                to = to,
                exitTime = 1f,
                fade = fade,
                conditions = conditions,
            }
        );

    /// <summary>From whatever plays, go to <paramref name="to"/> as soon as the conditions hold.</summary>
    public AnimatorLayer FromAny(string to, float fade, bool restart, params AnimatorCondition[] conditions) =>
        Transition(
            new AnimatorTransition
            {
                from = null,
                to = to,
                fade = fade,
                canTransitionToSelf = restart,
                conditions = conditions,
            }
        );

    public AnimatorLayer When(string from, string to, float fade, params AnimatorCondition[] conditions) =>
        Transition(
            new AnimatorTransition
            {
                from = from,
                to = to,
                fade = fade,
                conditions = conditions,
            }
        );

    public AnimatorState? Find(string state) => byName.GetValueOrDefault(state);
}
