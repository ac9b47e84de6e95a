namespace Tolvaro.Runtime;

/// <summary>What the player does in this frame. Positions are screen pixels from the lower left.</summary>
public static class Input
{
    public static Vector2 Mouse => Queue.Mouse;
    public static bool MousePressed => Queue.Pressed(InputQueue.MouseButton);
    public static bool MouseHeld => Queue.Held(InputQueue.MouseButton);
    public static bool MouseReleased => Queue.Released(InputQueue.MouseButton);
    public static IReadOnlyList<Finger> Fingers => Queue.Fingers;

    /// <summary>The accelerometer, in g.</summary>
    public static Vector3 Tilt => Queue.Tilt;

    static InputQueue Queue => Stage.Current.Input;

    public static bool Pressed(Key key) => Queue.Pressed((int)key);

    public static bool Held(Key key) => Queue.Held((int)key);

    public static bool Released(Key key) => Queue.Released((int)key);

    /// <summary>
    /// True for the first caller after the back key went down and for nobody else, so that one press does one thing.
    /// Ask last, when every other condition for acting on it holds.
    /// </summary>
    public static bool TakeBack() => Queue.Take((int)Key.Back);
}
