/*
 * Holds the fixed lists of backdrops, table colours and cue sticks, built once when the class is
 * first used. Each item joins a unique name to its art or palette. Table colours and cues that are
 * not unlocked by default take their names from the public constants, so that other code can refer
 * to them without repeating the text.
 */
namespace Tessivane.Game.Content;

/// <summary>What the player can choose from. The first of each kind is a new player's; new items go at the end.</summary>
public static class Cosmetics
{
    public const string Midnight = "Midnight";
    public const string Fairway = "Fairway";
    public const string Amethyst = "Amethyst";
    public const string Onyx = "Onyx";

    public const string Ivory = "Ivory";
    public const string Gilded = "Gilded";
    public const string CoolStyle = "Cool Style";
    public const string RestAndRelaxation = "Rest and Relaxation";
    public const string BirthdaySuit = "Birthday Suit";
    public const string Warped = "Warped";

    public const int DaysBetweenBackgroundOffers = 3;

    /// <summary>
    /// Must stay above Backdrops: static initializers run from top to bottom, and Zip would throw
    /// on an array that is still null.
    /// </summary>
    private static readonly string[] BackgroundNames = ["Ripples", "Starlight", "Tide", "Argyle", "Sunburst", "Bubbles"];

    /// <summary>
    /// Names and art are paired by position, and Zip stops at the shorter list. A seventh
    /// background without a seventh name would be dropped without an error, and a changed order
    /// would give art the wrong name.
    /// </summary>
    public static IReadOnlyList<BackgroundItem> Backdrops { get; } =
        [.. BackgroundNames.Zip(Backgrounds.All, (name, art) => new BackgroundItem { uniqueName = name, backgroundMaterial = art })];

    public static IReadOnlyList<TableColorItem> TableColors { get; } =
    [
        new() { uniqueName = "Claret", highStakesColor = Palettes.Claret, unlockedByDefault = true },
        new() { uniqueName = Midnight, highStakesColor = Palettes.Midnight },
        new() { uniqueName = Fairway, highStakesColor = Palettes.Fairway },
        new() { uniqueName = Amethyst, highStakesColor = Palettes.Amethyst },
        new() { uniqueName = Onyx, highStakesColor = Palettes.Onyx },
    ];

    /// <summary>
    /// Two cues are unlocked from the start, unlike the table colours, where only Claret is.
    /// </summary>
    public static IReadOnlyList<CueStickItem> CueSticks { get; } =
    [
        new() { uniqueName = "Maple", cueStick = CueArt.Maple, unlockedByDefault = true },
        new() { uniqueName = "Ebony", cueStick = CueArt.Ebony, unlockedByDefault = true },
        new() { uniqueName = Ivory, cueStick = CueArt.Ivory },
        new() { uniqueName = Gilded, cueStick = CueArt.Gilded },
        new() { uniqueName = CoolStyle, cueStick = CueArt.CoolStyle },
        new() { uniqueName = RestAndRelaxation, cueStick = CueArt.RestAndRelaxation },
        new() { uniqueName = BirthdaySuit, cueStick = CueArt.BirthdaySuit },
        new() { uniqueName = Warped, cueStick = CueArt.Warped },
    ];
}
