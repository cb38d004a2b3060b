namespace Quorvane.Play;

/// <summary>The raw reply of a game-server request; none when offline or on any failure.</summary>
public delegate void Reponse(string? strData);
