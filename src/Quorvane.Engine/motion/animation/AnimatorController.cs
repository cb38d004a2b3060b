namespace Quorvane.Engine;

/// <summary>The shared description of a model's animation: its channels. One per model kind.</summary>
public sealed class AnimatorController
{
    public readonly string name;
    public readonly AnimatorLayer[] layers;

    public AnimatorController(string name, params AnimatorLayer[] layers)
    {
        if (layers.Length == 0)
            throw new ArgumentException($"controller {name} has no channel");
        this.name = name;
        this.layers = layers;
    }

    /// <summary>Every clip of every channel.</summary>
    public IEnumerable<AnimationClip> clips => layers.SelectMany(l => l.states).Select(s => s.clip).Distinct();

    /// <summary>The channel holding <paramref name="state"/>, or -1.</summary>
    public int LayerOf(string state)
    {
        for (var i = 0; i < layers.Length; i++)
            if (layers[i].Find(state) != null)
                return i;
        return -1;
    }
}
