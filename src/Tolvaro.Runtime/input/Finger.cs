namespace Tolvaro.Runtime;

public enum FingerPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>One touch of the screen, in screen pixels, with its movement since the last frame.</summary>
public readonly record struct Finger(int Id, Vector2 Position, FingerPhase Phase, Vector2 Movement = default)
{
    public bool IsLifted => Phase is FingerPhase.Ended or FingerPhase.Cancelled;
}
