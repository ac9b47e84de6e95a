namespace Tolvaro.Lab;

/// <summary>Worn planes: the player takes them to the garage, starts the repair and waits on the clock until it is done.</summary>
public sealed partial class CareerPlayer
{
    /// <summary>A plane is taken in when it has this many flights left in it.</summary>
    const int WornAt = 1;

    bool RepairWorn() => Repair(airliner: true) && Repair(airliner: false);

    static int Durability(bool airliner) => airliner
        ? GameData.readPassengerPlaneDurability(GameData.readPassengerPlaneId())
        : GameData.readBattlePlaneDurability(GameData.readBattlePlaneId());

    static bool Repairing(bool airliner) => airliner
        ? GameData.readIsPassengerPlaneMaintaining(GameData.readPassengerPlaneId())
        : GameData.readIsBattlePlaneMaintaining(GameData.readBattlePlaneId());

    bool Repair(bool airliner)
    {
        if (Durability(airliner) > WornAt && !Repairing(airliner)) return true;
        // The garage button waits while the showroom turns between the planes; a window over the hangar is put aside first.
        for (int attempt = 0; attempt < 3 && UIMyPlane.instance == null; attempt++)
        {
            session.WaitUntil(() => PlaneShowGameManager.instance?.planeShowCamera is not { isChangePlane: true }, Patience);
            if (Tutorial != null) return true;
            // Asked about reminders, the player says not now.
            if (UIHintStartNotification.instance?.no is { Object.IsLive: true } notNow)
            {
                session.Click(notNow);
                session.Step(10);
                if (Tutorial != null) return true;
            }
            if (UIPlaneShow.instance?.hanger is not { Object.IsLive: true } hanger)
            {
                if (attempt > 0) AnswerFrontWindow();
                session.Step(30);
                continue;
            }
            session.Click(hanger);
            session.WaitUntil(() => UIMyPlane.instance != null, 5);
        }
        if (UIMyPlane.instance == null)
        {
            Stop("the garage did not open");
            return false;
        }
        var garage = UIMyPlane.instance!;
        FollowButtonHint();
        if (garage.isPassengerShow != airliner && (airliner ? garage.toPassengerPlane : garage.toBattlePlane) is { Object.IsLive: true } kind)
        {
            session.Click(kind);
            session.WaitUntil(() => PlaneShowGameManager.instance?.planeShowCamera is not { isChangePlane: true }, Patience);
        }
        if (!Repairing(airliner) && garage.maintain is { Object.IsLive: true } start) session.Click(start);
        // The repair runs on the wall clock: the player comes back a few minutes at a time.
        for (int wait = 0; Repairing(airliner); wait++)
        {
            if (wait > 200)
            {
                Stop("the repair never finished");
                return false;
            }
            session.Now += TimeSpan.FromMinutes(2);
            WaitedSeconds += TimeSpan.FromMinutes(2).TotalSeconds;
            session.Step(30);
        }
        say?.Invoke($"repaired the {(airliner ? "airliner" : "fighter")}: durability {Durability(airliner)}");
        if (UIMyPlane.instance?.back is { Object.IsLive: true } back) session.Click(back);
        return ToHangar();
    }
}
