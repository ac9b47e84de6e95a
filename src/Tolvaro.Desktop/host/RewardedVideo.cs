namespace Tolvaro.Desktop;

/// <summary>A rewarded video as the local host plays it: a title card for a few seconds of real time.</summary>
/// <param name="StartedAt">Real time since the game started, seconds.</param>
/// <param name="Length">Seconds.</param>
public sealed record RewardedVideo(float StartedAt, float Length)
{
    public float Progress(float realTime) => Math.Clamp((realTime - StartedAt) / Length, 0, 1);
}
