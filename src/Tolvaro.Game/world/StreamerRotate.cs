namespace Tolvaro.Game;

/// <summary>Spins about the vertical axis in real time, whatever the front end's step.</summary>
public sealed class StreamerRotate : Behaviour
{
    public float rotateSpeed = 100; // degrees per second

    protected override void OnFrame() => Object.Angles = new(0, Object.Angles.Y + rotateSpeed * Clock.FrameTime, 0);
}
