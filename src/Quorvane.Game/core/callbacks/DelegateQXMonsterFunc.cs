namespace Quorvane.Play;

/// <summary>The monster a hit or a death concerns, once its reaction has played.</summary>
public delegate void DelegateQXMonsterFunc(QXMonster value);
