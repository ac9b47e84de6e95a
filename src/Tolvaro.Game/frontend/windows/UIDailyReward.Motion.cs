namespace Tolvaro.Game;

// Today's button breathes until it is claimed; the stamp then falls onto it and the window closes.
public sealed partial class UIDailyReward
{
    public float scaleSpeedx = 12; // pixels per second
    public float scaleSpeedy;
    public float maxChange = 5; // pixels of growth per phase
    public float currentChange, minWidth, minHeight;
    public bool hasSetRect, hasGetMin = true, hasGetMax;

    public float getMaxScale = 0.6f; // fractions of the screen added to the stamp's own size
    public float getScaleSpeed = 1.5f; // per second
    public float currentScale;
    public bool isGetReward;

    // The buttons' proportions, reference pixels: the last two days have wider cards.
    const float Narrow = 127, Tall = 182, Wide = 200, WideTall = 198;
    const int FirstWideDay = 5;

    void Pulse()
    {
        if (getBt[currentDay]?.Object.Find<Picture>() is not { } face) return;
        if (!hasSetRect)
        {
            bool wide = currentDay >= FirstWideDay;
            minWidth = (wide ? Wide : Narrow) * UIadjustScreen.screenScale.X;
            minHeight = (wide ? WideTall : Tall) * UIadjustScreen.screenScale.Y;
            hasSetRect = true;
        }
        scaleSpeedy = minHeight * scaleSpeedx / minWidth;
        float dt = PlaneShowGameManager.deltaTime, w = face.Inset.Width, h = face.Inset.Height;
        float sign = hasGetMin ? 1 : -1;
        currentChange += dt * scaleSpeedx;
        h += sign * dt * scaleSpeedx;
        w += sign * dt * scaleSpeedy;
        if (currentChange > maxChange)
        {
            currentChange = 0;
            (hasGetMin, hasGetMax) = (!hasGetMin, hasGetMin);
        }
        face.Inset = new(-w / 2, -h / 2, w, h);
    }

    void ShrinkStamp()
    {
        currentScale -= PlaneShowGameManager.deltaTime * getScaleSpeed;
        bool done = currentScale <= 0;
        if (done) currentScale = 0;
        Stamp(currentDay, true, currentScale);
        if (!done) return;
        isGetReward = false;
        PlaneShowGameManager.instance?.SetState(GameState.preState);
    }
}
