namespace Tolvaro.Game;

/// <summary>Counts the airliner's flight time for the result window, in game time.</summary>
public sealed class PassengerPlaneTime : Behaviour
{
    public float hasPassTime; // seconds
    public bool isRunning = true;

    protected override void OnFirstFrame() => hasPassTime = 0;

    protected override void OnFrame()
    {
        if (isRunning) hasPassTime += Clock.FrameTime;
    }

    public void StartCountTime() => isRunning = true;
    public void ContinueCountTime() => isRunning = true;
    public void StopCountTime() => isRunning = false;

    public void Reset() => (hasPassTime, isRunning) = (0, true);
}
