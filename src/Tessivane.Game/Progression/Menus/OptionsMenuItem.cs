/*
 * Sets the item's height late in every frame, between its closed size and its full bounds.
 */
namespace Tessivane.Game;

/// <summary>An option that unfolds to show its choices.</summary>
public sealed class OptionsMenuItem : GameMenuItem
{
    private const float NotchAllowance = 60;

    private static readonly Vector2 NotchedScreen = new(1125, 2436);

    public required float closedSize { get; init; }
    public required Widget fullBoundsRect { get; init; }
    public float percentOpen { get; set; }

    protected override void OnLateFrame()
    {
        // With bounds of 660 on that screen, a closed size of 100 and percentOpen 0.5, the height
        // is 350.
        var openSize = fullBoundsRect.Size.Y - (App.Screen == NotchedScreen ? NotchAllowance : 0);
        this.Widget.Height = float.Lerp(closedSize, openSize, percentOpen);
    }
}
