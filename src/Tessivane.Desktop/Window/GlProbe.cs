using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tessivane.Desktop;

/// <summary>
/// Asks OpenGL what draws it, in a process of its own: the libraries that it loads to answer leave with that process,
/// whereas in the game's own they would stay for good, whatever the answer.
/// </summary>
internal static unsafe class GlProbe
{
    /// <summary>The one argument of the program when it runs as the probe.</summary>
    public const string Argument = "--name-the-renderer";

    private const uint RendererName = 0x1F01;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>The renderer's name, or null where the probe could not tell.</summary>
    public static string? Ask()
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [Argument])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            probe.ErrorDataReceived += static (_, _) => { };
            probe.BeginErrorReadLine();
            var answer = probe.StandardOutput.ReadLineAsync();
            if (answer.Wait(Patience) && probe.WaitForExit(Patience) && probe.ExitCode == 0)
                return answer.Result;

            probe.Kill();
            return null;
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Info($"OpenGL could not be asked about its renderer: {failure.Message}");
            return null;
        }
    }

    /// <summary>What the probe does: prints the renderer's name on a line of its own, or fails.</summary>
    public static int Answer()
    {
        try
        {
            GameWindow.StartVideo();
        }
        catch (LaunchException)
        {
            return 1;
        }

        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        var getString = context == null ? null : (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        if (getString == null || Marshal.PtrToStringUTF8(getString(RendererName)) is not { } renderer)
            return 1;

        Output.WriteLine(Console.Out, renderer.ReplaceLineEndings(" "));
        return 0;
    }
}
