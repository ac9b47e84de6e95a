namespace Tolvaro.Game;

/// <summary>
/// The rewarded-video button of the purchase screens: shown when the host's edition shows adverts and a video is ready,
/// a greyed placeholder when it shows adverts and none is, neither otherwise. A hidden button asks again every 0.2 s.
/// </summary>
public static class VideoOffer
{
    const float Poll = 0.2f; // s of unclamped frame time

    /// <param name="allowed">A screen's own condition for offering the video at all.</param>
    public static void Refresh(Button? button, SceneObject? placeholder, bool allowed = true)
    {
        bool ads = Platform.CanShowAdsVersion(), ready = ads && allowed && Platform.IsAdsReady();
        button?.Object.SwitchWithChildren(ready);
        placeholder?.SwitchWithChildren(ads && !ready);
    }

    /// <summary>The poll of a hidden button; true on the frames on which it should be refreshed.</summary>
    public static bool Due(ref float addtime, Button? button)
    {
        addtime += Clock.RealFrameTime;
        if (addtime <= Poll) return false;
        addtime = 0;
        return button != null && !button.Object.Active;
    }

    /// <summary>A click on the video button asks the host for a video.</summary>
    public static void Answer(Button? button)
    {
        if (Front.Took(button)) Platform.playAds();
    }
}
