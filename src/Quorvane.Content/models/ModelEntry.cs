using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>One model the content can build: its name, size class and template.</summary>
public sealed record ModelEntry(string name, ModelKind kind, Func<Game, GameObject> build)
{
    /// <summary>Triangles per class: props 50-400, characters 400-1,200, islands 1,000-3,000.</summary>
    public (int min, int max) budget =>
        kind switch
        {
            ModelKind.Prop => (50, 400),
            ModelKind.Character => (400, 1200),
            _ => (1000, 3000),
        };
}
