using SDL;

namespace Tolvaro.Desktop;

/// <summary>The keys that the game knows, by their place on the keyboard, so that W, A, S and D stay together on any layout.</summary>
static class KeyMap
{
    public static Key? Find(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Back,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        _ => null,
    };
}
