using Quorvane.Engine;

namespace Quorvane.Desktop;

/// <summary>The one place that builds the scene the program opens on.</summary>
public static class FirstScene
{
    public static void Start(Game game) =>
        game.LoadScene(
            "Demo",
            g =>
            {
                var view = new GameObject(g, "Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
                view.clearFlags = CameraClear.Color;
                view.postProcessing = false;
                new GameObject(g, "Demo").AddComponent(new ClickDemo { view = view });
            }
        );
}
