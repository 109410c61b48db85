using Tessivane.Game.Scene;
using Tessivane.Platform;

namespace Tessivane.Desktop;

/// <summary>One launch of the program: puts the game and the window together, plays, and takes them apart in order.</summary>
internal static class Launcher
{
    public static void Run(Options options)
    {
        using var quit = new QuitRequest();
        var folder = DataFolder();
        var cache = CacheFolder();
        var settings = Settings.Load(folder);

        // The window outlives the game, whose cached pictures belong to the window's graphics context.
        using var window = new GameWindow(options.Size);
        using var loop = new GameLoop(new Device
        {
            DataFolder = folder,
            CacheFolder = cache,
            Screen = options.Size,
            MoveToBackground = window.Minimise,
            OpenBrowser = Browser.Open,
            IsOnline = new Reachability(settings).IsOnline,
        });

        // These two are the slow halves of a launch, and neither needs the other.
        var loading = Task.Run(() => Load(loop, settings));
        try
        {
            // Where OpenGL could only be emulated, the processor draws faster on its own.
            var emulated = options.Drawing == Drawing.Automatic && GraphicsCard.IsEmulatedHere(cache);
            window.Open(emulated ? Drawing.Cpu : options.Drawing);
        }
        finally
        {
            loading.GetAwaiter().GetResult();
        }

        var stats = options.Stats ? new FrameStats() : null;
        using var host = new WindowHost(loop, window, quit, stats);
        host.Play();
        loop.Quit();
        stats?.Print();
    }

    private static void Load(GameLoop loop, Settings settings)
    {
        Log.Info($"Data folder: {loop.Device.DataFolder}. Cloud: {(settings.Cloud is null ? "none" : settings.Cloud.GameId)}.");
        GameScene.Load(loop, PlatformServices.Create(settings, loop.Device.DataFolder));
    }

    /// <summary>The system's place for what can be thrown away, or the folder that TESSIVANE_CACHE names.</summary>
    private static string CacheFolder()
    {
        if (Environment.GetEnvironmentVariable("TESSIVANE_CACHE") is { Length: > 0 } chosen)
            return Path.GetFullPath(chosen);

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        var shared = OperatingSystem.IsWindows()
            ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
            : OperatingSystem.IsMacOS()
                ? Path.Combine(home, "Library", "Caches")
                : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache ? cache : Path.Combine(home, ".cache");
        return Path.GetFullPath(Path.Combine(shared, "Tessivane"));
    }

    private static string DataFolder()
    {
        if (Environment.GetEnvironmentVariable("TESSIVANE_DATA") is { Length: > 0 } chosen)
            return Path.GetFullPath(chosen);

        var shared = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.GetFullPath(Path.Combine(shared, "Tessivane"));
    }
}
