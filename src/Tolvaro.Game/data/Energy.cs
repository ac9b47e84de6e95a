namespace Tolvaro.Game;

/// <summary>
/// The energy meter's rules, in one place for every screen that changes it. The meter is full at
/// <c>startCountTime</c> + <c>energyNeedTime</c>; spending, a video and the focus credit count one point as 1200 seconds.
/// </summary>
public static class Energy
{
    public const int Full = 10;

    /// <summary>Seconds of need that one point is worth.</summary>
    public const int PointTime = 1200;

    /// <summary>The regeneration works on every fifth frame only.</summary>
    const int RegenerationFrames = 5;

    /// <summary>Seconds since the running count started; a clock set back counts 0, and then the count goes on from now.</summary>
    public static float PassedTime() => MathF.Max(WallClock.Seconds - CountStart(), 0);

    /// <summary>
    /// The running count's start. One ahead of the clock was stored while the clock ran ahead: the leave instant of those
    /// days is settled first, as a return of focus does, and then the count goes on from now instead of standing still
    /// until the clock catches up.
    /// </summary>
    static long CountStart()
    {
        long start = GameData.readStartCountTime();
        if (start <= WallClock.Seconds) return start;
        CatchUp(creditCountedPoints: false);
        NotAhead(WallClock.Seconds);
        return GameData.startCountTime;
    }

    /// <summary>Seconds until the meter is full by the need in memory.</summary>
    public static float TimeLeft() => MathF.Max(GameData.energyNeedTime - PassedTime(), 0);

    /// <summary>The running count starts now; flushed.</summary>
    public static void StartCount()
    {
        GameData.setStartCountTime(WallClock.Seconds);
        GameData.saveData();
    }

    /// <summary>
    /// One point for a task start or a retry: the full instant moves a point later, or to a point from now on a full meter.
    /// An empty meter has no point to give and stays as it is: the screens check it before a flight, but a scene opened by
    /// itself has not.
    /// </summary>
    public static void Spend()
    {
        if (GameData.currentEnergy <= 0) return;
        if (GameData.currentEnergy == Full)
        {
            StartCount();
            GameData.energyNeedTime = 0;
        }
        GameData.setEnergy(GameData.currentEnergy - 1);
        GameData.setEnergyNeedTime(Seconds((long)GameData.energyNeedTime + PointTime - (long)PassedTime()));
        StartCount();
    }

    /// <summary>
    /// A need as the profile keeps it. Spends with the clock moved years on between, away from the hangar that would fill the
    /// meter, push it far below 0; it stays there, due, rather than wrapping round to a meter that fills in decades.
    /// </summary>
    static int Seconds(long need) => (int)Math.Clamp(need, int.MinValue, int.MaxValue);

    /// <summary>
    /// The entry scene's top bar runs this every frame. It credits a point per <paramref name="energyBackSpeed"/> seconds counted
    /// and tells whether the meter changed; <paramref name="hasSaveEnergy"/> is set while the meter is full.
    /// </summary>
    public static bool Regenerate(int energyBackSpeed, ref bool hasSaveEnergy)
    {
        if (GameData.currentEnergy >= Full)
        {
            if (hasSaveEnergy) return false;
            GameData.setEnergyNeedTime(0);
            GameData.saveData();
            hasSaveEnergy = true;
            return true;
        }
        hasSaveEnergy = false;
        if (!Clock.Every(RegenerationFrames)) return false;

        bool changed = false;
        int passed = (int)PassedTime();
        int points = passed / Math.Max(energyBackSpeed, 1);
        if (points >= 1)
        {
            // The seconds beyond whole points are not carried into the new count.
            GameData.setEnergy(Math.Min(GameData.currentEnergy + points, Full));
            int need = Seconds((long)GameData.energyNeedTime - passed);
            if (need <= 0)
            {
                need = 0;
                GameData.setEnergy(Full);
            }
            GameData.setEnergyNeedTime(need);
            StartCount();
            changed = true;
        }
        if (TimeLeft() <= 0.001f && GameData.currentEnergy != Full)
        {
            GameData.setEnergy(Full);
            GameData.saveData();
            changed = true;
        }
        return changed;
    }

    /// <summary>A rewarded video watched while the energy window is open: one point, and a point less to wait.</summary>
    public static void CreditVideo()
    {
        GameData.setEnergy(Math.Min(GameData.currentEnergy + 1, Full));
        GameData.setEnergyNeedTime(Seconds((long)GameData.energyNeedTime - PointTime));
        if (GameData.energyNeedTime < 1)
        {
            GameData.setEnergyNeedTime(0);
            GameData.setEnergy(Full);
        }
        StartCount();
    }

    /// <summary>A purchase or a level-up fills the meter; the need and the count are left for the top bar to settle.</summary>
    public static void Fill()
    {
        GameData.setEnergy(Full);
        GameData.saveData();
    }

    /// <summary>The app loses focus or is quit.</summary>
    public static void Leave()
    {
        GameData.setLeaveTime(WallClock.Seconds);
        GameData.saveData();
    }

    /// <summary>
    /// The app regains focus. Only a clock now set back behind the leave instant changes anything: the count is re-based
    /// there, and since that instant lies ahead of the clock, both count as now from then on.
    /// The entry and flight scenes <paramref name="creditCountedPoints"/> for each whole point counted before leaving.
    /// </summary>
    public static void CatchUp(bool creditCountedPoints)
    {
        long leave = GameData.readLeaveTime(), now = WallClock.Seconds;
        if (now >= leave) return;
        Settle(leave, creditCountedPoints);
        // Settled, the instants of a clock that ran ahead count as now, so that the count goes on from here.
        GameData.setLeaveTime(GameData.Ahead(GameData.LEAVE_TIME, leave, now));
        NotAhead(now);
        GameData.saveData();
    }

    static void NotAhead(long now)
    {
        if (GameData.readStartCountTime() > now) GameData.setStartCountTime(GameData.Ahead(GameData.START_COUNT_TIME, GameData.startCountTime, now));
    }

    static void Settle(long leave, bool creditCountedPoints)
    {
        if (GameData.readEnergy() > Full - 1) return;
        long start = GameData.readStartCountTime();
        // A count that began after the leave instant makes that instant stale: a game killed after a spend never said it
        // left. Re-basing on it would stretch the need by all the time between, beyond what an empty meter needs.
        if (start > leave) return;
        long stillNeeded = start + GameData.readEnergyNeedTime() - leave;
        if (stillNeeded <= 0) GameData.setEnergy(Full);
        else
        {
            if (creditCountedPoints)
            {
                int counted = (int)Math.Clamp(leave - start, int.MinValue, int.MaxValue);
                if (counted >= PointTime) GameData.setEnergy(Math.Min(GameData.currentEnergy + counted / PointTime, Full));
            }
            GameData.setEnergyNeedTime((int)Math.Min(stillNeeded, int.MaxValue));
            GameData.setStartCountTime(leave);
        }
    }
}
