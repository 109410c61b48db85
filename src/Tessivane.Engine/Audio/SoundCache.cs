namespace Tessivane.Engine;

/// <summary>
/// The made sounds, kept in one file between launches: making them takes the better part of two processor-seconds,
/// reading them a few milliseconds. The file is checked as a whole, and one that is damaged, or that another build of
/// the game wrote, is made again. Copies of the game may share it, since each replaces it only whole.
/// </summary>
public sealed partial class SoundCache
{
    public const string FileName = "sounds.cache";

    private readonly string folder;
    private readonly string file;
    private readonly string version;

    /// <param name="version">Whatever changes when a recipe could make another sound.</param>
    public SoundCache(string folder, string version)
    {
        this.folder = folder;
        file = System.IO.Path.Combine(folder, FileName);
        this.version = version;
    }

    public string Path => file;

    /// <summary>
    /// A cache for the recipes in the assembly of <paramref name="recipes"/>, made with the synthesis of this engine. Any
    /// other build of either is another version. Null without a folder.
    /// </summary>
    public static SoundCache? In(string? folder, Type recipes) => folder is null || !BitConverter.IsLittleEndian
        ? null
        : new SoundCache(folder, $"{recipes.Assembly.ManifestModule.ModuleVersionId}+{typeof(SoundCache).Assembly.ManifestModule.ModuleVersionId}");

    /// <summary>Gives every clip its sound from the file, or none of them.</summary>
    internal bool TryFill(IReadOnlyList<AudioClip> clips)
    {
        if (clips.All(clip => clip.Ready is not null))
            return true;

        if (Read(clips) is not { } kept)
            return false;

        foreach (var (clip, waveform) in clips.Zip(kept))
            clip.Fill(waveform);
        return true;
    }

    /// <summary>The writing of the file once the sounds are made, when it was asked for.</summary>
    public Task? Keeping { get; private set; }

    /// <summary>Writes the file once every clip has been made, on a thread of the pool.</summary>
    internal void KeepOnceMade(IReadOnlyList<AudioClip> clips) =>
        Keeping = Task.WhenAll(clips.Select(clip => clip.Made)).ContinueWith(_ => Keep(clips), TaskScheduler.Default);

    internal void Keep(IReadOnlyList<AudioClip> clips)
    {
        try
        {
            Write(clips);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The game sounds the same without; the next launch makes the sounds again.
            Log.Info($"The sounds could not be kept in {file}: {failure.Message}");
        }
    }
}
