namespace Tolvaro.Game;

// The host's time-limited offer, counted on real time from when it was last asked.
public sealed partial class Platform
{
    /// <summary>What the offer reports without a host, seconds.</summary>
    const int NoHostRemainingTime = 5;

    public static int internaleGetRemainLimitedTime() => Ask(NoHostRemainingTime, "internalGetRemainLimitedTime");

    public static void internalSaveTimeLimitedOffer(int isCompleteCurrent)
    {
        Tell("internalSaveTimeLimitedOffer", isCompleteCurrent);
        Log.Info("save LTD");
    }

    public static void startTimeLimitedOffer()
    {
        internalSaveTimeLimitedOffer(0);
        remainLimitedStartTime = remainLimitedTime = LIMITED_TIME_OFFER_TIME;
        limitedStartTime = Clock.RealTime;
    }

    /// <summary>Seconds left of the offer, or −1 when there is none.</summary>
    public static int getRemainLimitedTime()
    {
        if (remainLimitedTime <= 0) return -1;
        return remainLimitedTime = (int)(remainLimitedStartTime - (Clock.RealTime - limitedStartTime));
    }

    public static void completeCurrentTimeLimitedOffer()
    {
        internalSaveTimeLimitedOffer(1);
        remainLimitedTime = -1;
    }
}
