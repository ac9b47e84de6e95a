namespace Tolvaro.Runtime;

/// <summary>Takes events as they come and deals them out so that a press and its release never share a frame.</summary>
public sealed class InputQueue
{
    internal const int MouseButton = 31;

    enum Kind { Move, Down, Up, Touch, Focus }

    readonly record struct Event(Kind Kind, int Control = 0, Vector2 Position = default, FingerPhase Phase = default);

    readonly Queue<Event> events = [];
    int held, pressed, released, touched; // one bit to a control or finger
    int heldOnceDealt;
    bool hasFocus = true;

    /// <summary>Where the mouse is in the present frame.</summary>
    public Vector2 Mouse { get; private set; }

    public Vector3 Tilt { get; set; }
    public bool IsEmpty => events.Count == 0;

    internal List<Finger> Fingers { get; } = [];

    public void MoveMouse(Vector2 position) => events.Enqueue(new(Kind.Move, Position: position));

    public void SetMouseButton(bool down) => Set(MouseButton, down);

    public void SetKey(Key key, bool down) => Set((int)key, down);

    public void Touch(int finger, Vector2 position, FingerPhase phase) => events.Enqueue(new(Kind.Touch, finger, position, phase));

    /// <summary>Losing focus lets go of everything held, as a cancel rather than a release.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == hasFocus) return;
        hasFocus = focused;
        // What was held is let go without a release: a button held when the window lost focus is not clicked.
        if (!focused) heldOnceDealt = 0;
        events.Enqueue(new(Kind.Focus, focused ? 1 : 0));
    }

    internal bool Pressed(int control) => (pressed >> control & 1) != 0;
    internal bool Held(int control) => (held >> control & 1) != 0;
    internal bool Released(int control) => (released >> control & 1) != 0;

    internal bool Take(int control)
    {
        bool wasPressed = Pressed(control);
        pressed &= ~(1 << control);
        return wasPressed;
    }

    /// <summary>Deals out the events of the next frame; returns the new focus if that changed.</summary>
    internal bool? Advance()
    {
        pressed = released = touched = 0;
        Fingers.RemoveAll(static finger => finger.IsLifted);
        for (int i = 0; i < Fingers.Count; i++) Fingers[i] = Fingers[i] with { Phase = FingerPhase.Stationary, Movement = default };

        while (events.TryPeek(out var next) && FitsThisFrame(next))
        {
            events.Dequeue();
            int bit = 1 << next.Control;
            switch (next.Kind)
            {
                case Kind.Move: Mouse = next.Position; break;
                case Kind.Down: held |= bit; pressed |= bit; break;
                case Kind.Up: held &= ~bit; released |= bit; break;
                case Kind.Touch: touched |= bit; ApplyTouch(next); break;
                case Kind.Focus: return ApplyFocus(next.Control == 1);
            }
        }
        return null;
    }

    void Set(int control, bool down)
    {
        if ((heldOnceDealt >> control & 1) != 0 == down) return;
        heldOnceDealt ^= 1 << control;
        events.Enqueue(new(down ? Kind.Down : Kind.Up, control));
    }

    bool FitsThisFrame(Event next) => next.Kind switch
    {
        // A press or release is read at the place where it happened.
        Kind.Move => !Pressed(MouseButton) && !Released(MouseButton),
        Kind.Down or Kind.Up => !Pressed(next.Control) && !Released(next.Control),
        Kind.Touch => (touched >> next.Control & 1) == 0,
        _ => true,
    };

    bool ApplyFocus(bool focused)
    {
        if (!focused)
        {
            held = 0;
            for (int i = 0; i < Fingers.Count; i++) Fingers[i] = Fingers[i] with { Phase = FingerPhase.Cancelled };
        }
        return focused;
    }

    void ApplyTouch(Event touch)
    {
        int index = Fingers.FindIndex(finger => finger.Id == touch.Control);
        if (index >= 0) Fingers[index] = new(touch.Control, touch.Position, touch.Phase, touch.Position - Fingers[index].Position);
        else Fingers.Add(new(touch.Control, touch.Position, touch.Phase));
    }
}
