/*
 * Registers the recipes under paths and gathers the clips in one list. Clip binds a path to a
 * recipe, Numbered does so for a family of variants, and Add also appends the clip to the list and
 * returns it for a public field. Static fields are initialised from top to bottom, so the list is
 * filled with its own entries first and the named fields follow in the order of their declaration.
 * Recipes are handed on as delegates; nothing here runs them.
 */
namespace Tessivane.Game.Content;

/// <summary>
/// Every sound of the game, each made by a recipe that lays tones, noises and notes onto a <see cref="Take"/>.
/// <see cref="AudioManager"/> finds its own by their paths; those with a name here are for any code to play.
/// </summary>
public static class Sounds
{
    // Declared first, since the clips below add themselves to it.
    private static readonly List<AudioClip> Clips =
    [
        .. Numbered("BallVBall/Ball", 1, 6, TableSounds.Ball),
        .. Numbered("BallVBumper/Bumper", 1, 4, TableSounds.Cushion),
        .. Numbered("Pockets/PocketPiano", 1, 3, TableSounds.PocketKeys),
        .. Numbered("UI/Note", 0, 4, InterfaceSounds.ResultNote),
        Clip("Break", TableSounds.Break),
        Clip("flipped", TableSounds.TokenSlide),
        Clip("Pockets/PocketCueBall", TableSounds.CueBallDrop),
        Clip("CueBallDeploy", TableSounds.CueBallDeploy),
        Clip("UI/ScratchAlt", TableSounds.Scratch),
        Clip("UI/BallGrow1", TableSounds.BallGrow),
        Clip("UI/NoteFinal", InterfaceSounds.FinalNote),
        Clip("UI/Click4", InterfaceSounds.ClickOut),
        Clip("UI/Kachink", InterfaceSounds.Kachink),
        Clip("UI/EndUI", InterfaceSounds.RunEnd),
        Clip("UI/Coverdrop", InterfaceSounds.CoverDrop),
    ];

    /// <summary>
    /// The clip is found by its path, here "sounds/UI/Click1". Renaming the field leaves that as it
    /// was, while changing the string changes what a search by path finds.
    /// </summary>
    public static readonly AudioClip Click = Add("UI/Click1", InterfaceSounds.Click);
    public static readonly AudioClip Lightswitch = Add("UI/Lightswitch", InterfaceSounds.Lightswitch);
    public static readonly AudioClip CardReveal = Add("UI/CardReveal", InterfaceSounds.CardReveal);

    public static readonly AudioClip Blast = Add("SideBets/Blast", SideBetSounds.Blast);
    public static readonly AudioClip PostBounce = Add("SideBets/PostBounce", SideBetSounds.PostBounce);
    public static readonly AudioClip Star = Add("SideBets/Star", SideBetSounds.Star);
    public static readonly AudioClip PlugClosing = Add("SideBets/PlugClosing", SideBetSounds.PlugClosing);
    public static readonly AudioClip WallRising = Add("SideBets/WallRising", SideBetSounds.WallRising);
    public static readonly AudioClip BallsResizing = Add("SideBets/BallsResizing", SideBetSounds.BallsResizing);
    public static readonly AudioClip HoleMoving = Add("SideBets/HoleMoving", SideBetSounds.HoleMoving);
    public static readonly AudioClip ClockTick = Add("SideBets/ClockTick", SideBetSounds.ClockTick);
    public static readonly AudioClip PoisonArming = Add("SideBets/PoisonArming", SideBetSounds.PoisonArming);
    public static readonly AudioClip ZoneAppearing = Add("SideBets/ZoneAppearing", SideBetSounds.ZoneAppearing);

    public static readonly AudioClip SightsSet = Add("SideBets/SightsSet", RuleSounds.SightsSet);
    public static readonly AudioClip Heartbeat = Add("SideBets/Heartbeat", RuleSounds.Heartbeat);
    public static readonly AudioClip Forbidding = Add("SideBets/Forbidding", RuleSounds.Forbidding);
    public static readonly AudioClip EightFreed = Add("SideBets/EightFreed", RuleSounds.EightFreed);
    public static readonly AudioClip PocketsBarred = Add("SideBets/PocketsBarred", RuleSounds.PocketsBarred);
    public static readonly AudioClip Eights = Add("SideBets/Eights", RuleSounds.Eights);
    public static readonly AudioClip Riches = Add("SideBets/Riches", RuleSounds.Riches);
    public static readonly AudioClip Teleport = Add("SideBets/Teleport", RuleSounds.Teleport);
    public static readonly AudioClip Knell = Add("SideBets/Knell", RuleSounds.Knell);
    public static readonly AudioClip HeavyLanding = Add("SideBets/HeavyLanding", RuleSounds.HeavyLanding);

    /// <summary>
    /// The one clip in stereo: Band.Record finishes with Loop, the other recipes with Effect.
    /// </summary>
    public static readonly AudioClip Music = Add("Music", Band.Record);

    /// <summary>
    /// The same list that Add fills, not a copy, so a clip declared as a field above is included
    /// without a further step.
    /// </summary>
    public static IReadOnlyList<AudioClip> All => Clips;

    private static AudioClip Clip(string name, Func<Waveform> recipe) => new($"sounds/{name}", recipe);

    /// <summary>
    /// The number in the path starts at first, but the recipe is given a count from 0:
    /// "BallVBall/Ball" with 1 and 6 makes Ball1 to Ball6 from hardness 0 to 5. The count has to
    /// stay within what the recipe accepts.
    /// </summary>
    private static IEnumerable<AudioClip> Numbered(string prefix, int first, int count, Func<int, Waveform> recipe) =>
        Enumerable.Range(0, count).Select(index => Clip($"{prefix}{first + index}", () => recipe(index)));

    /// <summary>
    /// Can't serve a field declared above Clips, which would still be null at that point.
    /// </summary>
    private static AudioClip Add(string name, Func<Waveform> recipe)
    {
        Clips.Add(Clip(name, recipe));
        return Clips[^1];
    }
}
