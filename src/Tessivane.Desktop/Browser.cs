using static SDL.SDL3;

namespace Tessivane.Desktop;

internal static class Browser
{
    /// <summary>SDL hands the address to the system's opener as one argument; no shell ever parses it.</summary>
    public static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"No browser could be opened for {address.AbsoluteUri}: {SDL_GetError()}");
    }
}
