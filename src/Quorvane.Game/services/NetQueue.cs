namespace Quorvane.Play;

/// <summary>A request waiting its turn: full address, form and the caller's callback.</summary>
public sealed record NetQueue(string url, NetForm netForm, Reponse? handler);
