namespace Quorvane.Play;

/// <summary>A count, score or index.</summary>
public delegate void DelegateCountFunc(int count);
