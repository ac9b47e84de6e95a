namespace Tolvaro.Game;

/// <summary>
/// Runs clips by real time, so that the tutorial's hand keeps moving while a hint has stopped the game. The clips stay on
/// their own players, which show them at the time set here; this only moves that time on and ends the clips that end.
/// </summary>
public sealed class PlayAnimationWhenPause : Behaviour
{
    static PlayAnimationWhenPause? _instance;

    // Three lists in step, one entry per running clip: the clip, who is told at its end, and its seconds left.
    readonly List<Clip> animList = [];
    readonly List<AnimtionEndMethod?> animEndDelegateList = [];
    readonly List<float> animTimeFlagList = [];

    float lastRealTime;

    /// <summary>The player of this scene. None is an error of the scene, which is reported.</summary>
    public static PlayAnimationWhenPause? instance
    {
        get
        {
            if (_instance == null) Log.Error("No player for clips under stopped time: put a PlayAnimationWhenPause on an object of the scene.");
            return _instance;
        }
    }

    protected override void OnCreate()
    {
        if (_instance != null)
        {
            Log.Warning("PlayAnimationWhenPause should be singleton");
            return;
        }
        _instance = this;
    }

    // Any player that goes takes the registration with it, as the tutorial expects one a scene.
    protected override void OnDestroyed() => _instance = null;

    public void playAnimation(Clip anim) => playAnimation(anim, null);

    public void playAnimation(Clip anim, AnimtionEndMethod? method)
    {
        if (!playAnimImp(anim)) return;
        // A clip stopped part-way goes on from there; one that ended starts from the beginning.
        animTimeFlagList.Add(anim.Length - anim.Time);
        animEndDelegateList.Add(method);
    }

    public void stopAnimation(Clip anim)
    {
        int index = animList.IndexOf(anim);
        if (index < 0) return;
        onAnimEnd(anim, animEndDelegateList[index]);
        RemoveAt(index);
    }

    public bool playAnimImp(Clip anim)
    {
        if (animList.Contains(anim)) return false;
        (anim.Enabled, anim.Weight) = (true, 1);
        animList.Add(anim);
        return true;
    }

    public static void onAnimEnd(Clip anim, AnimtionEndMethod? endMetod)
    {
        (anim.Time, anim.Enabled, anim.Weight) = (0, false, 0);
        endMetod?.Invoke(anim);
    }

    /// <summary>A looping clip never ends by itself.</summary>
    public static bool isContinuousAnim(Clip anim) => anim.Wrap is ClipWrap.Loop or ClipWrap.PingPong;

    protected override void OnFrame()
    {
        float now = Clock.RealTime, dt = now - lastRealTime;
        lastRealTime = now;
        // Backwards, so that an ended clip can leave the lists on the way.
        for (int i = animList.Count - 1; i >= 0; i--)
        {
            var anim = animList[i];
            if (animTimeFlagList[i] < 0 && !isContinuousAnim(anim))
            {
                onAnimEnd(anim, animEndDelegateList[i]);
                RemoveAt(i);
                continue;
            }
            anim.Time += dt;
            animTimeFlagList[i] -= dt;
        }
    }

    void RemoveAt(int index)
    {
        animList.RemoveAt(index);
        animEndDelegateList.RemoveAt(index);
        animTimeFlagList.RemoveAt(index);
    }
}
