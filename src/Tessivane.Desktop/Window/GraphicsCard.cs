namespace Tessivane.Desktop;

/// <summary>
/// Whether OpenGL would only be emulated on the processor, where drawing on it directly is faster. Finding that out
/// through OpenGL costs a good part of a launch and leaves tens of megabytes of the emulator behind, which the system
/// never unloads; so on Linux the device files tell it where they plainly can, and elsewhere a probe in a process of its
/// own, whose answer is remembered for as long as the cards and the game stay the same.
/// </summary>
public static class GraphicsCard
{
    private const string MemoryName = "graphics.txt";

    // Kernel drivers that give a render node but draw nothing themselves.
    private static readonly string[] DrawNothing = ["vgem", "vkms", "simpledrm", "evdi", "udl"];

    // Mesa's own names for its emulators, and those of the systems' own.
    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "swrast", "GDI Generic", "Basic Render Driver"];

    /// <summary>On this machine. Other systems than Linux are left to OpenGL to tell.</summary>
    public static bool IsEmulatedHere(string rememberIn)
    {
        const string Devices = "/dev";
        const string Nodes = "/sys/class/drm";
        if (!OperatingSystem.IsLinux())
            return false;
        if (IsPlainlyMissing(Devices, Nodes, Environment.GetEnvironmentVariable))
            return true;

        var evidence = $"{string.Join(' ', Cards(Devices, Nodes))} {typeof(GraphicsCard).Assembly.ManifestModule.ModuleVersionId}";
        return IsEmulator(Remembered(rememberIn, evidence, GlProbe.Ask));
    }

    public static bool IsEmulator(string renderer) => Emulators.Any(renderer.Contains);

    /// <summary>
    /// True where no card has a render node with a driver that draws, and none of the one maker that may go without
    /// one is there, or where the emulator is asked for by name. A node whose driver cannot be read is a card.
    /// </summary>
    /// <param name="devices">Where the device files are.</param>
    /// <param name="nodes">Where the kernel describes each render node, with a link to its driver.</param>
    public static bool IsPlainlyMissing(string devices, string nodes, Func<string, string?> environment)
    {
        var emulatorAskedFor = environment("LIBGL_ALWAYS_SOFTWARE") is { } software && software is not ("" or "0" or "false")
            || Emulators.Contains(environment("GALLIUM_DRIVER"));
        if (emulatorAskedFor || File.Exists(Path.Combine(devices, "nvidiactl")))
            return emulatorAskedFor;

        return !Cards(devices, nodes).Any(card => !DrawNothing.Contains(card.Split(':')[1]));
    }

    /// <summary>
    /// The renderer that <paramref name="probe"/> named when the evidence was last the same, or else its answer now;
    /// empty where it cannot tell.
    /// </summary>
    public static string Remembered(string folder, string evidence, Func<string?> probe)
    {
        var memory = Path.Combine(folder, MemoryName);
        try
        {
            if (File.ReadAllLines(memory) is [var seen, var renderer] && seen == evidence)
                return renderer;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Not asked yet.
        }

        // A probe that could not tell, as without a display, is asked again at the next launch.
        if (probe() is not { } answer)
            return "";

        var draft = $"{memory}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllLines(draft, [evidence, answer]);
            File.Move(draft, memory, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The renderer could not be remembered in {memory}: {failure.Message}");
        }

        return answer;
    }

    /// <summary>Each render node with its driver, as "renderD128:i915"; "?" where the kernel does not say.</summary>
    private static IEnumerable<string> Cards(string devices, string nodes)
    {
        var rendering = Path.Combine(devices, "dri");
        return Directory.Exists(rendering)
            ? Directory.EnumerateFileSystemEntries(rendering, "renderD*").Select(Path.GetFileName).Order()
                .Select(node => $"{node}:{DriverOf(Path.Combine(nodes, node!)) ?? "?"}")
            : [];
    }

    private static string? DriverOf(string node)
    {
        try
        {
            return new DirectoryInfo(Path.Combine(node, "device", "driver")).LinkTarget is { } target ? Path.GetFileName(target) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
