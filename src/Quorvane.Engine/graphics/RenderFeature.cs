namespace Quorvane.Engine;

/// <summary>A post-processing step of a renderer, found by its name.</summary>
public abstract class RenderFeature(string name)
{
    public string name { get; set; } = name;
    public bool isActive = true;

    /// <summary>Bumped by <see cref="Create"/>; the renderer rebuilds the step when it changes.</summary>
    public int version { get; private set; }

    /// <summary>Re-creates the step after its settings changed.</summary>
    public void Create()
    {
        OnCreate();
        version++;
    }

    protected virtual void OnCreate() { }
}
