using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tessivane.Desktop;

/// <summary>The sound device, which pulls the mix on a thread of its own. Without one the game is silent.</summary>
internal sealed unsafe class Speaker(Mixer mixer) : IDisposable
{
    private const int BlockFrames = 512;

    private GCHandle<Mixer> handle = new(mixer);
    private Task? opening;
    private SDL_AudioStream* stream;
    private bool isPlaying;

    /// <summary>The first call starts to open the device in the background, as that can take a good part of a second.</summary>
    public void SetPlaying(bool playing)
    {
        opening ??= Task.Run(Open);
        if (!opening.IsCompleted || stream == null || playing == isPlaying)
            return;

        isPlaying = playing;
        _ = playing ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        opening?.Wait();
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockFrames * Mixer.Channels * sizeof(float);
        var block = stackalloc float[BlockFrames * Mixer.Channels];
        try
        {
            for (; bytesWanted > 0; bytesWanted -= BlockBytes)
            {
                GCHandle<Mixer>.FromIntPtr(handle).Target.Render(new Span<float>(block, BlockFrames * Mixer.Channels));
                SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
            }
        }
        catch (Exception failure)
        {
            // An exception that reached SDL would end the process.
            Log.Error(failure);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    // On a machine without a sound card ALSA prints a screenful of complaints by itself.
    private static void HushAlsa()
    {
        const string SetHandler = "snd_lib_error_set_handler";
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, SetHandler, out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    private void Open()
    {
        if (OperatingSystem.IsLinux())
            HushAlsa();

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockFrames}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        if (stream == null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }
}
