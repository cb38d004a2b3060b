using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The colours of one kind of button: face, the darker lip under it, the outline, and its label.</summary>
public sealed record ButtonStyle(string name, Color face, Color lip, Color outline, Color label);
