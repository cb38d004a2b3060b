namespace Quorvane.Engine;

/// <summary>
/// Plays a controller's states on a <see cref="Model"/>: bools and triggers drive transitions,
/// <see cref="speed"/> scales every channel, and clip events reach <see cref="onEvent"/> and every
/// <see cref="IAnimationEventReceiver"/> on this object. Stepping allocates nothing.
/// </summary>
public sealed partial class Animator : Component
{
    readonly Dictionary<string, bool> bools = new();
    readonly Dictionary<string, bool> triggers = new();
    LayerRuntime[] runtimes = [];
    PartPose[] pose = [];
    PartPose[] target = [];
    PartPose[] source = [];
    AnimationSystem? system;

    public AnimatorController? controller { get; private set; }
    public Model? model { get; private set; }

    /// <summary>Multiplies the time of every channel; 0 holds the pose and the events.</summary>
    public float speed = 1f;

    public Action<string>? onEvent;

    /// <summary>Binds the controller to the model's parts and enters each channel's default state.</summary>
    public void Setup(AnimatorController controller, Model model)
    {
        this.controller = controller;
        this.model = model;
        runtimes = new LayerRuntime[controller.layers.Length];
        for (var i = 0; i < runtimes.Length; i++)
            runtimes[i] = new LayerRuntime();
        pose = new PartPose[model.partCount];
        target = new PartPose[model.partCount];
        source = new PartPose[model.partCount];
        // Binding every clip now keeps the first play of a state from allocating.
        foreach (var clip in controller.clips)
            model.Bind(clip);
        for (var i = 0; i < runtimes.Length; i++)
            if (controller.layers[i].defaultState is { } first)
                Enter(i, controller.layers[i].Find(first)!, 0, 0);
    }

    public override void OnEnable() => (system = AnimationSystem.Install(game)).Register(this);

    public override void OnDisable() => system?.Unregister(this);

    // Parameters

    public void SetBool(string parameter, bool value) => bools[parameter] = value;

    public bool GetBool(string parameter) => bools.GetValueOrDefault(parameter);

    /// <summary>Stays set until a transition takes it or it is reset.</summary>
    public void SetTrigger(string trigger) => triggers[trigger] = true;

    public void ResetTrigger(string trigger) => triggers[trigger] = false;

    public bool IsTriggerSet(string trigger) => triggers.GetValueOrDefault(trigger);

    // Playback

    /// <summary>
    /// Starts a state from <paramref name="normalizedTime"/>; layer -1 means the channel that has it.
    /// Returns false when no channel has the state.
    /// </summary>
    public bool Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        if (controller == null)
            return false;
        if (layer < 0)
            layer = controller.LayerOf(stateName);
        if (layer < 0 || layer >= runtimes.Length)
            return false;
        var state = controller.layers[layer].Find(stateName);
        if (state == null)
            return false;
        Enter(layer, state, normalizedTime * state.clip.length, 0);
        return true;
    }

    /// <summary>
    /// Poses the parts as <paramref name="state"/> stands <paramref name="seconds"/> into its clip,
    /// with no transition and no event: for previews and portraits.
    /// </summary>
    public bool Pose(string state, float seconds)
    {
        var layer = controller?.LayerOf(state) ?? -1;
        if (layer < 0 || !Play(state, layer))
            return false;
        runtimes[layer].time = runtimes[layer].previousTime = seconds;
        ApplyPose();
        return true;
    }

    /// <summary>Stops every channel; the pose stays where it is.</summary>
    public void Stop()
    {
        foreach (var rt in runtimes)
        {
            rt.state = null;
            rt.from = null;
            rt.serial++;
        }
    }

    public bool HasState(string state) => controller?.LayerOf(state) >= 0;

    public string? CurrentState(int layer = 0) => layer < runtimes.Length ? runtimes[layer].state?.name : null;

    /// <summary>Time in the current state of the channel over its clip's length; past 1 when a loop comes round.</summary>
    public float GetNormalizedTime(int layer = 0) => layer < runtimes.Length ? runtimes[layer].normalizedTime : 0;

    public float normalizedTime => GetNormalizedTime(0);

    void Enter(int layer, AnimatorState state, float time, float fade)
    {
        var rt = runtimes[layer];
        if (fade > 0 && rt.state != null)
        {
            rt.from = rt.state;
            rt.fromBinding = rt.binding;
            rt.fromTime = rt.time;
            rt.fade = 0;
            rt.fadeLength = fade;
        }
        else
            rt.from = null;
        rt.state = state;
        rt.binding = model!.Bind(state.clip);
        rt.time = rt.previousTime = time;
        rt.serial++;
    }
}
