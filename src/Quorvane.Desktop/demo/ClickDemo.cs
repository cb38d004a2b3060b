using Quorvane.Engine;

namespace Quorvane.Desktop;

/// <summary>
/// The first screen while the game's own scenes are being built: its colour steps on every press,
/// and every press is logged in game pixels, so a run shows that input reaches the game.
/// </summary>
public sealed class ClickDemo : Component
{
    static readonly Color[] Palette =
    [
        Color.Hex("#1B2A6B"),
        Color.Hex("#3A2C7A"),
        Color.Hex("#0F5C6E"),
        Color.Hex("#6B2E6E"),
        Color.Hex("#1F6F5C"),
    ];

    public required Camera view;

    public int presses { get; private set; }

    public Color background => Palette[presses % Palette.Length];

    public override void Start() => view.backgroundColor = background;

    public override void Update()
    {
        var input = Game.Current.input;
        foreach (var touch in input.activeTouches)
            if (touch.phase == PointerPhase.Began)
                Press(touch);
    }

    void Press(Touch touch)
    {
        presses++;
        view.backgroundColor = background;
        var at = touch.position;
        Game.Current.log($"demo: press {presses} by pointer {touch.fingerId} at game ({at.X:0}, {at.Y:0})");
    }
}
