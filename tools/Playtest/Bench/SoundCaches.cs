namespace Tessivane.Playtest;

/// <summary>A sound cache for each build that the bench runs, filled by one launch before any is measured.</summary>
internal static class SoundCaches
{
    private static readonly Dictionary<Build, string> Folders = [];

    static SoundCaches() => AppDomain.CurrentDomain.ProcessExit += (_, _) =>
    {
        foreach (var folder in Folders.Values)
            Directory.Delete(folder, recursive: true);
    };

    /// <summary>Whether a launch left a finished cache in the folder.</summary>
    public static bool IsFilled(string folder) => Directory.EnumerateFiles(folder).Any(file => !file.EndsWith(".tmp", StringComparison.Ordinal));

    /// <summary>A folder in which a launch made the sounds, as the first launch on a machine does.</summary>
    public static string Filled(VirtualDisplay display, Build build)
    {
        if (!Folders.TryGetValue(build, out var folder))
        {
            folder = Folders[build] = Directory.CreateTempSubdirectory("tessivane-cache-").FullName;
            Sitting.Of(display, build, Stage.All[0], launch => launch with { CacheFolder = folder });
        }

        return folder;
    }
}
