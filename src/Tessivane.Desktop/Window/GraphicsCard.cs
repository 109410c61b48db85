namespace Tessivane.Desktop;

/// <summary>
/// What a Linux machine shows of its graphics cards without any graphics library being loaded. Finding out through
/// OpenGL that the processor only emulates it costs a good part of a launch and leaves tens of megabytes of the
/// emulator behind, which the system never unloads.
/// </summary>
public static class GraphicsCard
{
    // Kernel drivers that give a render node but draw nothing themselves.
    private static readonly string[] DrawNothing = ["vgem", "vkms", "simpledrm", "evdi", "udl"];

    // Mesa's own switches to its emulators.
    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "swrast"];

    /// <summary>On this machine. Other systems show nothing so cheaply, and there OpenGL is tried.</summary>
    public static bool IsPlainlyMissing() => OperatingSystem.IsLinux() && IsPlainlyMissing("/dev", "/sys/class/drm", Environment.GetEnvironmentVariable);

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

        var rendering = Path.Combine(devices, "dri");
        return !Directory.Exists(rendering) || !Directory.EnumerateFileSystemEntries(rendering, "renderD*")
            .Any(node => !DrawNothing.Contains(DriverOf(Path.Combine(nodes, Path.GetFileName(node)))));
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
