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

    // Mesa's own names for its emulators, old and new, and those of the systems' own.
    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer", "GDI Generic", "Basic Render Driver"];

    // Device files of cards that may give no render node: the one maker's own driver, and the bridge of a Linux that
    // runs inside Windows to the host's card.
    private static readonly string[] CardsWithoutNodes = ["nvidiactl", "dxg"];

    // What turns the software switch off, as the libraries read it.
    private static readonly string[] Off = ["", "0", "false", "no", "n", "f"];

    /// <summary>On this machine. Other systems than Linux are left to OpenGL to tell.</summary>
    public static bool IsEmulatedHere(string rememberIn) =>
        OperatingSystem.IsLinux() && IsEmulated("/dev", "/sys/class/drm", Environment.GetEnvironmentVariable, rememberIn, GlProbe.Ask);

    /// <summary>
    /// True where the card is plainly missing, or else where <paramref name="probe"/> names an emulator, now or when the
    /// cards and the game were last the same.
    /// </summary>
    public static bool IsEmulated(string devices, string nodes, Func<string, string?> environment, string rememberIn, Func<string?> probe)
    {
        if (IsPlainlyMissing(devices, nodes, environment))
            return true;

        // Render nodes that may not be listed are no evidence either way, so the probe tells.
        var cards = Cards(devices, nodes) is { } listed ? string.Join(' ', listed) : "dri:?";
        return IsEmulator(Remembered(rememberIn, $"{cards} {typeof(GraphicsCard).Assembly.ManifestModule.ModuleVersionId}", probe));
    }

    public static bool IsEmulator(string renderer) => Emulators.Any(renderer.Contains);

    /// <summary>
    /// True where no card has a render node with a driver that draws, and none of those that may go without one is
    /// there, or where the emulator is asked for by name. A node whose driver cannot be read is a card, and render nodes
    /// that cannot be listed may be cards.
    /// </summary>
    /// <param name="devices">Where the device files are.</param>
    /// <param name="nodes">Where the kernel describes each render node, with a link to its driver.</param>
    public static bool IsPlainlyMissing(string devices, string nodes, Func<string, string?> environment)
    {
        var emulatorAskedFor = environment("LIBGL_ALWAYS_SOFTWARE") is { } software && !Off.Contains(software.Trim(), StringComparer.OrdinalIgnoreCase)
            || Emulators.Contains(environment("GALLIUM_DRIVER"));
        if (emulatorAskedFor || CardsWithoutNodes.Any(card => File.Exists(Path.Combine(devices, card))))
            return emulatorAskedFor;

        return Cards(devices, nodes) is { } cards && !cards.Any(card => !DrawNothing.Contains(card.Split(':')[1]));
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
            // A pipe would hold the launch until something wrote to it, and a device might never end: neither is
            // remembered, and the answer written anew takes its place.
            if (FileKinds.Of(memory) is FileKind.File && File.ReadAllLines(memory) is [var seen, var renderer] && seen == evidence)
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

            // Whatever an earlier copy under this number left there, a pipe among it, is not opened.
            File.Delete(draft);
            File.WriteAllLines(draft, [evidence, answer]);
            File.Move(draft, memory, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The renderer could not be remembered in {memory}: {failure.Message}");
        }

        return answer;
    }

    /// <summary>
    /// Each render node with its driver, as "renderD128:i915"; "?" where the kernel does not say. Null where the nodes
    /// may not be listed.
    /// </summary>
    private static string[]? Cards(string devices, string nodes)
    {
        var rendering = Path.Combine(devices, "dri");
        try
        {
            return Directory.Exists(rendering)
                ? [.. Directory.EnumerateFileSystemEntries(rendering, "renderD*").Select(Path.GetFileName).Order()
                    .Select(node => $"{node}:{DriverOf(Path.Combine(nodes, node!)) ?? "?"}")]
                : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string? DriverOf(string node)
    {
        try
        {
            return new DirectoryInfo(Path.Combine(node, "device", "driver")).LinkTarget is { } target ? Path.GetFileName(target) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
