using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The weapon page's root; it carries no behaviour of its own.</summary>
public sealed class QVArrowPage : Component { }
