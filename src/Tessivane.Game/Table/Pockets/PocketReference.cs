namespace Tessivane.Game;

/// <summary>Tells a ball that enters a pocket's trigger which pocket that is.</summary>
public sealed class PocketReference : Component
{
    public required PocketHandler pocket { get; init; }
}
