using System.Globalization;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Tessivane.Game;
using Tessivane.Game.Scene;
using Tessivane.Platform;

namespace Tessivane.Playtest;

public sealed class PlaytestFailure(string message) : Exception(message);

/// <summary>
/// The real game without a window, on a data folder of its own and a hand-driven clock. Any error that it logs, and any
/// text without a translation, fails the frame in which it happened.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private const string FaultSeparator = "\n\n";

    private readonly List<string> faults = [];
    private readonly List<string> lines = [];
    private GameLoop? loop;
    private int launches;

    public HeadlessGame() => Log.Written += Record;

    /// <summary>After every frame of every game, for a trial that watches all that is played.</summary>
    public static event Action<HeadlessGame>? Stepped;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tessivane-").FullName;
    public string PrefsFile => Path.Combine(DataFolder, "prefs.json");
    public ManualClock Clock { get; } = new();

    /// <summary>The time that each frame takes, as a display of some refresh rate would tick the game.</summary>
    public double FrameLength { get; set; } = FrameSeconds;

    // These take effect at the next launch.
    public Vector2 Screen { get; set; } = new(540, 960);
    public CultureInfo Culture { get; set; } = new("en-US");
    public int Seed { get; set; } = 1;
    public Settings Settings { get; set; } = new();

    /// <summary>Whether the main menu asks a nameless player to sign in. Off, it is as if they had once declined.</summary>
    public bool AsksForName { get; set; }

    /// <summary>Swaps outside services for a test's own.</summary>
    public Func<OutsideServices, OutsideServices> Substitute { get; set; } = services => services;

    public bool IsOnline { get; set; } = true;
    public int TimesSentToBackground { get; private set; }
    public List<Uri> OpenedPages { get; } = [];

    /// <summary>What was logged since the last launch.</summary>
    public IReadOnlyList<string> Logged => lines;

    public GameLoop Loop => loop ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>Starts the game and runs its first frame.</summary>
    /// <param name="prepare">Writes to the store before the scene is built. The store is then a returning player's.</param>
    public HeadlessGame Launch(Action<Preferences>? prepare = null)
    {
        LaunchEngine();
        if (prepare is not null && !Loop.Prefs.Has(FirstPlayCheck.VersionKey))
        {
            Loop.Prefs.SetString(FirstPlayCheck.VersionKey, Loop.Device.AppVersion);
            Loop.Prefs.SetString(UpdatesPanel.LastVersionUpdateSeenId, Loop.Device.AppVersion);
        }

        prepare?.Invoke(Loop.Prefs);
        GameScene.Load(Loop, Substitute(PlatformServices.Create(Settings, DataFolder)));
        Step();
        if (!AsksForName && !Loop.Prefs.Has(LocalProfile.NameKey))
            GPGSManager.autoLogin = false;
        return this;
    }

    /// <summary>Starts the engine alone, with an empty scene.</summary>
    public HeadlessGame LaunchEngine()
    {
        Kill();
        lines.Clear();
        CultureInfo.CurrentCulture = Culture;
        loop = new GameLoop(new Device
        {
            DataFolder = DataFolder,
            Screen = Screen,
            Language = Culture,
            Clock = Clock,
            Seed = Seed + 7919 * launches++,
            IsOnline = () => IsOnline,
            MoveToBackground = () => TimesSentToBackground++,
            OpenBrowser = OpenedPages.Add,
        });
        return this;
    }

    /// <summary>Ends the game as closing the window does.</summary>
    public HeadlessGame Quit()
    {
        loop?.Quit();
        return Kill();
    }

    /// <summary>Ends the game as a crash does: only what the last frame stored is kept.</summary>
    public HeadlessGame Kill()
    {
        loop?.Dispose();
        loop = null;
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(FrameLength);
            Loop.Tick(FrameLength);
            ThrowOnFaults();
            Stepped?.Invoke(this);
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameLength));

    /// <summary>Lets the calendar move on, within one frame.</summary>
    public void PassTime(TimeSpan time)
    {
        Clock.Now += time;
        Step();
    }

    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds / FrameLength; !condition(); frames--)
        {
            if (frames < 0)
                throw new PlaytestFailure($"Waited {seconds} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>Lets the requests that are under way end, and delivers their answers.</summary>
    public void FinishBackgroundWork()
    {
        if (!Loop.Background.WaitForAll(TimeSpan.FromSeconds(60)))
            throw new PlaytestFailure("A request never ended.");
        Step();
    }

    public void ForgetLog()
    {
        lock (lines)
            lines.Clear();
    }

    /// <summary>Runs something that should log errors, and returns them instead of failing.</summary>
    public IReadOnlyList<string> ErrorsOf(Action action)
    {
        ThrowOnFaults();
        try
        {
            action();
            ThrowOnFaults();
            return [];
        }
        catch (PlaytestFailure failure)
        {
            return failure.Message.Split(FaultSeparator);
        }
    }

    public SKBitmap Picture(float scale = 1)
    {
        var picture = new SKBitmap((int)(App.Screen.X * scale), (int)(App.Screen.Y * scale));
        using var canvas = new SKCanvas(picture);
        Loop.Capture();
        Loop.Draw(canvas, picture.Info.Size);
        ThrowOnFaults();
        return picture;
    }

    public void SavePicture(string path, float scale = 1)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Picture(scale);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        Kill();
        Clock.RunOutTimers();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        ThrowOnFaults();
    }

    private void Record(LogLevel level, string line)
    {
        lock (lines)
        {
            lines.Add(line);
            if (level == LogLevel.Error || line.StartsWith("Failed to Localize", StringComparison.Ordinal))
                faults.Add(line);
        }
    }

    private void ThrowOnFaults()
    {
        if (faults.Count == 0)
            return;

        var message = string.Join(FaultSeparator, faults);
        faults.Clear();
        throw new PlaytestFailure(message);
    }
}
