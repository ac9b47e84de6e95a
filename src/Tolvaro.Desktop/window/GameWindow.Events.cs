/*
 * Drains the pending SDL events at the top of each turn of Run, before that turn's frames step.
 * Close and resize events only set flags that Run reads later in the turn, while focus, mouse and
 * key events go straight to the stage's input. Mouse positions pass through ToScreen first.
 */
using SDL;

namespace Tolvaro.Desktop;

public sealed unsafe partial class GameWindow
{
    void Poll()
    {
        SDL_Event happening;
        while (SDL3.SDL_PollEvent(&happening))
        {
            var input = Stage.Input;
            switch ((SDL_EventType)happening.type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    // Not final: this turn runs no frames, then MayEndNow may refuse and Run sets
                    // the flag back to true.
                    running = false;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    // Makes Run redraw even when no frame is due.
                    resized = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    input.SetFocus(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    input.SetFocus(false);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.MoveMouse(ToScreen(happening.motion.x, happening.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                    if (happening.button.button != LeftButton) break;
                    // The position goes first, so a press lands where it happened even without a
                    // motion event before it.
                    input.MoveMouse(ToScreen(happening.button.x, happening.button.y));
                    input.SetMouseButton(happening.button.down);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN:
                case SDL_EventType.SDL_EVENT_KEY_UP:
                    // Held keys report once, and keys that KeyMap lacks are dropped.
                    if (!happening.key.repeat && KeyMap.Find(happening.key.scancode) is { } key) input.SetKey(key, happening.key.down);
                    break;
            }
        }
    }

    /// <summary>The mouse is reported in points from the upper left; the game wants screen pixels from the lower left.</summary>
    Vector2 ToScreen(float x, float y)
    {
        var (pointWidth, pointHeight) = surface.PointSize;
        var box = Letterbox;
        // With 640 points across 1280 pixels, x = 100 becomes 200; the floor of 1 avoids dividing
        // by zero.
        var pixels = new Vector2(x * box.WindowWidth / Math.Max(1, pointWidth), y * box.WindowHeight / Math.Max(1, pointHeight));
        return box.FromWindowTop(pixels);
    }
}
