namespace Quorvane.Play;

/// <summary>Told of a monster, as its death ends.</summary>
public delegate void DelegateQXMonsterFunc(QXMonster monster);
