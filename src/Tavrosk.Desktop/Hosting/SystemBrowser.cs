using static SDL.SDL3;

namespace Tavrosk.Desktop;

/// <summary>Hands an address to the player's own browser.</summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Report($"{address.AbsoluteUri} could not be opened: {SDL_GetError()}");
    }
}
