namespace Quorvane.Play;

/// <summary>One text, such as the go-there action of a notice.</summary>
public delegate void DelegateStringFunc(string str);
