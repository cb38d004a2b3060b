namespace Quorvane.Engine;

/// <summary>
/// The three quality levels: 0 for weak machines (flat sea, fewer lamps), 1 for software rendering
/// (moving sea, no full-screen passes), 2 with reflections, bloom, depth of field and multisampling. The level itself lives on the screen.
/// </summary>
public sealed class QualitySettings(ScreenState screen)
{
    public static readonly IReadOnlyList<QualityLevel> levels =
    [
        new(
            "Low",
            waterReflection: false,
            waterWaves: false,
            bloom: false,
            depthOfField: false,
            blobShadows: true,
            msaaSamples: 0,
            maxPointLights: 2,
            pixelLighting: false,
            pixelLamps: 0,
            waterGridCells: 48
        ),
        new(
            "Medium",
            waterReflection: false,
            waterWaves: true,
            bloom: false,
            depthOfField: false,
            blobShadows: true,
            msaaSamples: 0,
            maxPointLights: 4,
            pixelLighting: false,
            pixelLamps: 2,
            waterGridCells: 80
        ),
        new(
            "High",
            waterReflection: true,
            waterWaves: true,
            bloom: true,
            depthOfField: true,
            blobShadows: true,
            msaaSamples: 4,
            maxPointLights: 8,
            pixelLighting: true,
            pixelLamps: 8,
            waterGridCells: 128
        ),
    ];

    public int level => Math.Clamp(screen.qualityLevel, 0, levels.Count - 1);

    public QualityLevel features => levels[level];

    /// <summary>Changes the level; the renderer rebuilds its buffers on the next frame.</summary>
    public void SetQualityLevel(int value) => screen.qualityLevel = Math.Clamp(value, 0, levels.Count - 1);

    /// <summary>The running game's level; the renderer applies every change, expensive or not, on its next frame.</summary>
    public static void SetQualityLevel(int level, bool applyExpensiveChanges) =>
        RenderWorld.current.quality.SetQualityLevel(level);

    public static QualityLevel For(int level) => levels[Math.Clamp(level, 0, levels.Count - 1)];
}
