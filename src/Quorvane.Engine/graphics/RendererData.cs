namespace Quorvane.Engine;

/// <summary>A renderer's ordered list of post-processing features.</summary>
public sealed class RendererData
{
    public readonly List<RenderFeature> rendererFeatures = new();

    /// <summary>The first feature with this name, or null.</summary>
    public RenderFeature? Find(string name)
    {
        foreach (var f in rendererFeatures)
            if (f.name == name)
                return f;
        return null;
    }

    public T? Find<T>()
        where T : RenderFeature
    {
        foreach (var f in rendererFeatures)
            if (f is T t)
                return t;
        return null;
    }

    /// <summary>Bloom and depth of field, switched on; the quality level decides whether they run.</summary>
    public static RendererData CreateDefault()
    {
        var data = new RendererData();
        data.rendererFeatures.Add(new BloomFeature());
        data.rendererFeatures.Add(new DepthOfFieldFeature());
        return data;
    }
}
