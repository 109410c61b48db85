namespace Tessivane.Playtest;

/// <summary>A stretch of play whose frames are measured.</summary>
/// <param name="Tile">The menu tile that resumes it after a relaunch.</param>
/// <param name="Begin">Launches the game and plays up to the first frame of the stretch.</param>
public sealed record Stage(string Name, string? Tile, Action<HeadlessGame> Begin)
{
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
            game.PlayWithConditions("bumpers", "collect", "poison", "walls");
            new Bot(game).Shoot(Table.cueball.cueRotation, 4500);
        }),
    ];
}
