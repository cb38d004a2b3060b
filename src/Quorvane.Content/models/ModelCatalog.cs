namespace Quorvane.Content;

/// <summary>Every model template, for contact sheets and checks.</summary>
public static class ModelCatalog
{
    public static IReadOnlyList<ModelEntry> all { get; } =
    [
        new("Avatar", ModelKind.Character, g => AvatarModel.Build(g)),
        new("Crab", ModelKind.Character, g => CrabModel.Build(g)),
    ];
}
