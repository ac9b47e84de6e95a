namespace Tolvaro.Desktop;

// A rewarded video is a title card; Escape skips it and its reward.
public sealed partial class LocalHost
{
    void PlayVideo()
    {
        if (Video != null) return;
        Video = new(Clock.RealTime, VideoLength);
        VideoChanged?.Invoke(Video);
    }

    void StepVideo()
    {
        if (Video == null) return;
        // The back key is the video's while it shows: one press does one thing.
        bool skipped = Input.TakeBack();
        if (!skipped && Clock.RealTime < Video.StartedAt + Video.Length) return;
        Video = null;
        VideoChanged?.Invoke(null);
        if (!skipped) callbacks.Add(("videoReward", null));
    }
}
