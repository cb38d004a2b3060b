using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The shop page's root; it carries no behaviour of its own.</summary>
public sealed class QVShopPage : Component { }
