using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Receives one downloaded picture.</summary>
public delegate void ReponseImage(Texture2D image);
