namespace Quorvane.Play;

/// <summary>The folder the game keeps its files in, handed in by the host.</summary>
public sealed record DataFolder(string path);
