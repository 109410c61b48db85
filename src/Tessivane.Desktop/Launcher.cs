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
        var settings = Settings.Load(folder);

        // The window outlives the game, whose cached pictures belong to the window's graphics context.
        using var window = new GameWindow(options.Size);
        using var loop = new GameLoop(new Device
        {
            DataFolder = folder,
            Screen = options.Size,
            MoveToBackground = window.Minimise,
            OpenBrowser = Browser.Open,
            IsOnline = new Reachability(settings).IsOnline,
        });

        // These two are the slow halves of a launch, and neither needs the other.
        var loading = Task.Run(() => Load(loop, settings));
        try
        {
            window.Open(options.Drawing);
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

    private static string DataFolder()
    {
        if (Environment.GetEnvironmentVariable("TESSIVANE_DATA") is { Length: > 0 } chosen)
            return Path.GetFullPath(chosen);

        var shared = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.GetFullPath(Path.Combine(shared, "Tessivane"));
    }
}
