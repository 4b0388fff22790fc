using SDL;

namespace Scoopcast.Desktop;

/// <summary>There is nowhere to show the game.</summary>
public sealed class DisplayException(string? reason = null)
    : Exception($"Scoopcast cannot open a window: {reason ?? SDL3.SDL_GetError()}");
