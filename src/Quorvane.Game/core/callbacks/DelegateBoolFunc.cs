namespace Quorvane.Play;

/// <summary>Done or success.</summary>
public delegate void DelegateBoolFunc(bool value);
