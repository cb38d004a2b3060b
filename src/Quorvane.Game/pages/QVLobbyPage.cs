using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The lobby panel's root; it carries no behaviour of its own.</summary>
public sealed class QVLobbyPage : Component { }
