using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXGameController
{
    /// <summary>The panel hidden while the 3D viewer shows an animal; empty in the monster-mode lobby.</summary>
    public GameObject? mainUI;
    public QVAnimalBook? animalBook;
    public QVInteriorBook? interiorListPage;
}
