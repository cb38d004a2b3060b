namespace Quorvane.Play;

// The lucky land behind the win window.
public sealed partial class QXGameController
{
    public bool canOpenShopLand => false;

    public void openShopLandPage() { }
}
