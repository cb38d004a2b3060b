namespace Quorvane.Engine;

/// <summary>
/// The game's pixel canvas. The game sets a resolution; the host maps its window onto it for
/// drawing and pointer alike. <see cref="dpiScale"/> is how many window pixels one game pixel covers.
/// </summary>
public sealed class ScreenState
{
    public int width { get; private set; } = 720;
    public int height { get; private set; } = 1280;

    /// <summary>
    /// The real size, in device pixels, of the area the game is shown in (the window less its
    /// letterbox), set by the host each frame.
    /// </summary>
    public int windowWidth { get; set; } = 720;
    public int windowHeight { get; set; } = 1280;

    /// <summary>The game's area inside the host's drawable, in device pixels with y up.</summary>
    public Viewport viewport { get; set; } = new(0, 0, 720, 1280);

    public int targetFrameRate { get; set; } = 60;
    public int vSyncCount { get; set; }
    public int qualityLevel { get; set; } = 2;

    /// <summary>True where the host draws with a software rasteriser; quality then starts at 1.</summary>
    public bool softwareRenderer { get; set; }

    public float dpiScale => width == 0 ? 1 : windowWidth / (float)width;

    public float aspect => windowHeight == 0 ? 9f / 16f : windowWidth / (float)windowHeight;

    public void SetResolution(int w, int h)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
    }
}
