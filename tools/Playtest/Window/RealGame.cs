using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tessivane.Playtest;

/// <summary>How the desktop program is launched: on which data, with which sound cache, and on which cores (taskset's list).</summary>
public sealed record Launch(Build Build, string DataFolder)
{
    /// <summary>Shared by every launch of the trials, as a player's is shared by every launch of theirs.</summary>
    public static string SharedCache { get; } = Path.Combine(Path.GetTempPath(), "tessivane-playtest-cache");

    public IReadOnlyList<string> Arguments { get; init; } = [];
    public string CacheFolder { get; init; } = SharedCache;
    public string? Cores { get; init; }
}

/// <summary>One launch of the desktop program, in a process of its own.</summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly VirtualDisplay display;
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private string window = "";

    public RealGame(VirtualDisplay display, Build build, string dataFolder, params IEnumerable<string> arguments)
        : this(display, new Launch(build, dataFolder) { Arguments = [.. arguments] })
    {
    }

    public RealGame(VirtualDisplay display, Launch launch)
    {
        this.display = display;
        var command = launch.Cores is { } cores
            ? display.Command("taskset", ["-c", cores, launch.Build.Program, .. launch.Arguments])
            : display.Command(launch.Build.Program, launch.Arguments);
        command.Environment["TESSIVANE_DATA"] = launch.DataFolder;
        command.Environment["TESSIVANE_CACHE"] = launch.CacheFolder;
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(command)!;
        process.OutputDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        process.ErrorDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The processor time that the program had taken when it had run for <paramref name="age"/>, which is waited for.</summary>
    public TimeSpan ProcessorTimeAt(TimeSpan age)
    {
        var wait = process.StartTime + age - DateTime.Now;
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);
        return ProcessorTime;
    }

    /// <summary>In percent, over the time that this waits.</summary>
    public double ShareOfACore(TimeSpan watched)
    {
        var before = ProcessorTime;
        Thread.Sleep(watched);
        return 100 * (ProcessorTime - before) / watched;
    }

    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public void AwaitWindow()
    {
        for (var waited = Stopwatch.StartNew(); window == ""; window = display.Do("search --onlyvisible --name ^Tessivane$"))
        {
            if (process.WaitForExit(20) || waited.Elapsed > Patience)
                throw Failure("opened no window");
        }
    }

    /// <summary>A digest of the window's pixels, which changes with the picture.</summary>
    public string Picture() => display.Signature(window);

    public void MoveTo(Vector2 pixel) => display.Do($"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y}");

    public void Click(Vector2 pixel)
    {
        MoveTo(pixel);
        display.Do("click 1");
    }

    /// <summary>There is no window manager to minimise it, so this takes the window off the screen as one would.</summary>
    public void Minimise() => display.Do($"windowunmap --sync {window}");

    /// <summary>Closes the game in good order, and returns what it printed.</summary>
    public IReadOnlyCollection<string> Quit()
    {
        VirtualDisplay.Terminate(process);
        return process.ExitCode == 0 ? CleanOutput() : throw Failure($"quit with status {process.ExitCode}");
    }

    public void Kill()
    {
        if (process.HasExited)
            throw Failure("ended by itself");

        process.Kill();
        process.WaitForExit();
        CleanOutput();
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private ConcurrentQueue<string> CleanOutput() =>
        output.Any(line => line.StartsWith("error: ", StringComparison.Ordinal)) ? throw Failure("logged an error") : output;

    private PlaytestFailure Failure(string what) => new($"The program {what}:\n{string.Join('\n', output)}");
}
