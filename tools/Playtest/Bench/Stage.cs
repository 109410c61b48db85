namespace Tessivane.Playtest;

/// <summary>A stretch of play whose frames are measured.</summary>
/// <param name="Tile">The menu tile that resumes it after a relaunch.</param>
/// <param name="Begin">Launches the game and plays up to the first frame of the stretch.</param>
public sealed record Stage(string Name, string? Tile, Action<HeadlessGame> Begin)
{
    private static readonly string[] FourConditions = ["bumpers", "collect", "poison", "walls"];

    public static IReadOnlyList<Stage> All { get; } =
    [
        new("menu", null, game => game.LaunchToMenu()),
        new("break", "Standard Run", game =>
        {
            game.LaunchToMenu().PlayFromMenu();
            new Bot(game).Shoot();
        }),
        new("four conditions", "High Stakes", game =>
        {
            game.PlayWithConditions(FourConditions);
            new Bot(game).Shoot(Table.cueball.cueRotation, 4500);
        }),
    ];

    /// <summary>Screens that wait for the player.</summary>
    public static IReadOnlyList<Stage> AtRest { get; } =
    [
        new("menu", null, game => game.LaunchToMenu()),
        new("table", "Standard Run", game => game.LaunchToMenu().PlayFromMenu()),
        new("four conditions", "High Stakes", game => game.PlayWithConditions(FourConditions)),
    ];
}
