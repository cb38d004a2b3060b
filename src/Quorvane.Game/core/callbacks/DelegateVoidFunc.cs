namespace Quorvane.Play;

/// <summary>Completion of a page, popup, animation or flow.</summary>
public delegate void DelegateVoidFunc();
