namespace Tessivane.Playtest;

/// <summary>
/// Marks a <c>static void Play(HeadlessGame game, Snap snap)</c> as a scenario. It gets a game that has not been launched,
/// plays its way to some screens and snaps each. The tests play every scenario too.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>A main screen is also pictured in a tall phone and a tablet shape.</summary>
    public bool Main { get; init; }
}

/// <summary>Takes a picture, named after the scenario and this detail.</summary>
public delegate void Snap(string detail = "");

public static class Shots
{
    private static readonly (string Folder, string Language, Vector2 Screen, bool MainOnly)[] Editions =
    [
        ("en", "en-US", new(540, 960), false),
        ("de", "de-DE", new(540, 960), false),
        ("es", "es-ES", new(540, 960), false),
        ("ja", "ja-JP", new(540, 960), false),
        ("tall", "en-US", new(450, 974), true),
        ("tablet", "en-US", new(720, 960), true),
    ];

    public static IEnumerable<(ShotAttribute Mark, Action<HeadlessGame, Snap> Play)> Scenarios =>
        Discovery.All<ShotAttribute, Action<HeadlessGame, Snap>>();

    /// <summary>With a name, only the English pictures are taken unless an edition is asked for.</summary>
    [Command("shots DIR [NAME] [--edition en|de|es|ja|tall|tablet]", "saves a picture of every screen")]
    public static int Run(Arguments arguments)
    {
        var folder = arguments.Required(0, "the folder for the pictures");
        var name = arguments.Word(1);
        var wanted = arguments.Option("--edition") ?? (name is null ? null : "en");
        var scenarios = Scenarios.Where(shot => shot.Mark.Name.Contains(name ?? "")).ToList();
        var failures = 0;
        foreach (var edition in Editions.Where(edition => wanted is null || edition.Folder == wanted))
        {
            foreach (var (mark, play) in scenarios.Where(shot => shot.Mark.Main || !edition.MainOnly))
            {
                try
                {
                    using var game = new HeadlessGame { Culture = new(edition.Language), Screen = edition.Screen };
                    play(game, detail => Save(game, Path.Combine(folder, edition.Folder, $"{mark.Name}-{detail}".TrimEnd('-') + ".png")));
                }
                catch (PlaytestFailure failure)
                {
                    failures++;
                    Console.Error.WriteLine($"{edition.Folder}/{mark.Name}: {failure.Message}");
                }
            }
        }

        return failures == 0 ? 0 : 1;
    }

    private static void Save(HeadlessGame game, string path)
    {
        game.SavePicture(path);
        Console.WriteLine(path);
    }
}
