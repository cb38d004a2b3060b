using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Fits its camera's field of view and the listed canvases' reference height to the screen's
/// orientation: read on the first frame, and again whenever it turns while the tool flag is on.
/// </summary>
public sealed class CameraScreenResolution : Component
{
    public float h_fov = 60;
    public float v_fov = 40;
    public CanvasScaler[] canvases = [];
    public bool last_orientation;
    public Camera? mainCamera;

    /// <summary>Wider than tall: how a desktop window or a turned phone is told apart from portrait.</summary>
    bool isLandscape => game.screen.windowWidth > game.screen.windowHeight;

    public override void Awake() => mainCamera = GetComponent<Camera>();

    public override void Start()
    {
        last_orientation = isLandscape;
        refreshScreen();
    }

    public override void Update()
    {
        if (!QVUtitly.isTool || isLandscape == last_orientation)
            return;
        refreshScreen();
        last_orientation = isLandscape;
    }

    public void refreshScreen()
    {
        if (isLandscape)
        {
            if (mainCamera != null)
                mainCamera.fieldOfView = v_fov;
            setLandscapeUI();
        }
        else
        {
            if (mainCamera != null)
                mainCamera.fieldOfView = h_fov;
            setPortraitUI();
        }
    }

    public void setLandscapeUI() => setReferenceHeight(1000);

    public void setPortraitUI() => setReferenceHeight(1280);

    void setReferenceHeight(float height)
    {
        foreach (var c in canvases)
            c.referenceResolution = new Vector2(c.referenceResolution.X, height);
    }
}
