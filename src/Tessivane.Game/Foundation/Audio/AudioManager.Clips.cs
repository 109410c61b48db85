/*
 * Holds the sound clips that the play methods use and fills them from the sound folders. The
 * arrays exist from the start but contain nulls, and the single clips are null, until OnWake calls
 * LoadClips. An array's length decides how many numbered files are loaded, so a new file needs a
 * longer array.
 */
namespace Tessivane.Game;

public sealed partial class AudioManager
{
    /// <summary>Ball against ball, the slowest contact first.</summary>
    public static AudioClip?[] ball { get; } = new AudioClip?[6];

    /// <summary>Ball against cushion, the slowest contact first.</summary>
    public static AudioClip?[] bumper { get; } = new AudioClip?[4];

    /// <summary>
    /// Indexes start at 0 but file numbers at 1, so pocketPiano[0] is PocketPiano1.
    /// </summary>
    public static AudioClip?[] pocketPiano { get; } = new AudioClip?[3];
    /// <summary>
    /// Four numbered notes, then the final one at index 4.
    /// </summary>
    public static AudioClip?[] note { get; } = new AudioClip?[5];
    public static AudioClip? breakShot { get; private set; }
    public static AudioClip? flipped { get; private set; }
    public static AudioClip? pocketBall { get; private set; }
    public static AudioClip? scratch { get; private set; }
    public static AudioClip? ballGrow { get; private set; }
    public static AudioClip? cueballDeploy { get; private set; }
    public static AudioClip? kachink { get; private set; }
    public static AudioClip? endUI { get; private set; }
    public static AudioClip? lightswitch { get; private set; }
    public static AudioClip? coverDrop { get; private set; }
    public static AudioClip? click { get; private set; }
    public static AudioClip? clickOut { get; private set; }

    /// <summary>
    /// Runs once per wake, after the volumes are set. Clips are replaced in place, so the arrays
    /// themselves stay the same objects.
    /// </summary>
    private static void LoadClips()
    {
        LoadNumbered(ball, "sounds/BallVBall/Ball", first: 1);
        LoadNumbered(bumper, "sounds/BallVBumper/Bumper", first: 1);
        LoadNumbered(pocketPiano, "sounds/Pockets/PocketPiano", first: 1);
        // The span is a view of the array without its last element, so Note0 to Note3 land in
        // note[0] to note[3] and the last place is left for NoteFinal.
        LoadNumbered(note.AsSpan(..^1), "sounds/UI/Note", first: 0);
        note[^1] = App.Audio.Load("sounds/UI/NoteFinal");
        breakShot = App.Audio.Load("sounds/Break");
        flipped = App.Audio.Load("sounds/flipped");
        pocketBall = App.Audio.Load("sounds/Pockets/PocketCueBall");
        scratch = App.Audio.Load("sounds/UI/ScratchAlt");
        ballGrow = App.Audio.Load("sounds/UI/BallGrow1");
        cueballDeploy = App.Audio.Load("sounds/CueBallDeploy");
        kachink = App.Audio.Load("sounds/UI/Kachink");
        endUI = App.Audio.Load("sounds/UI/EndUI");
        lightswitch = App.Audio.Load("sounds/UI/Lightswitch");
        coverDrop = App.Audio.Load("sounds/UI/Coverdrop");
        click = App.Audio.Load("sounds/UI/Click1");
        clickOut = App.Audio.Load("sounds/UI/Click4");
    }

    /// <summary>
    /// Fills the whole span, adding the index to the first number: with first 1, ball[0] gets Ball1
    /// and ball[5] gets Ball6.
    /// </summary>
    private static void LoadNumbered(Span<AudioClip?> clips, string prefix, int first)
    {
        for (var i = 0; i < clips.Length; i++)
            clips[i] = App.Audio.Load($"{prefix}{first + i}");
    }
}
