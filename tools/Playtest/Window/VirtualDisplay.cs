using System.ComponentModel;
using System.Diagnostics;

namespace Tessivane.Playtest;

/// <summary>An X server of our own that shows nothing, and a hand on its mouse. Needs Xvfb and xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private readonly string name;

    public VirtualDisplay()
    {
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24", "-noreset");
        name = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>Describes a program that is to run on this display, with its output kept for reading.</summary>
    public ProcessStartInfo Command(string program, params IEnumerable<string> arguments) => new(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = name, ["WAYLAND_DISPLAY"] = null },
    };

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Do(string actions)
    {
        using var tool = Start("xdotool", actions.Split(' '));
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>A digest of a window's pixels. Needs imagemagick.</summary>
    public string Signature(string window)
    {
        using var tool = Start("import", "-window", window, "-format", "%#", "info:");
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        Terminate(server);
        server.Dispose();
    }

    /// <summary>Asks a process to end, as the system does at a logout, and waits for that.</summary>
    internal static void Terminate(Process process)
    {
        Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();
        process.WaitForExit();
    }

    private Process Start(string program, params IEnumerable<string> arguments)
    {
        try
        {
            return Process.Start(Command(program, arguments))!;
        }
        catch (Win32Exception)
        {
            throw new UsageException($"Playing in a real window needs {program}.");
        }
    }
}
