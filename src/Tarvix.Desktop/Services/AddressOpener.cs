using SDL;

namespace Tarvix.Desktop;

/// <summary>Hands an address to the desktop's own opener, without a shell.</summary>
internal static class AddressOpener
{
    public static void Open(string address)
    {
        if (!SDL3.SDL_OpenURL(address))
            Log.Warning($"Could not open {address}: {SDL3.SDL_GetError()}");
    }
}
