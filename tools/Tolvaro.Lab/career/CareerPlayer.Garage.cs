namespace Tolvaro.Lab;

/// <summary>Spending between flights as the saving player does, with the garage's own buttons; the shop is never opened.</summary>
public sealed partial class CareerPlayer
{
    /// <summary>A purchase, upgrade or repair, and the flight after which it was made.</summary>
    public readonly record struct Purchase(int Flight, bool Airliner, Deed Deed, int Plane, int Level, int Price);

    public List<Purchase> Purchases { get; } = [];

    /// <summary>Game seconds spent waiting on the clock for repairs and energy, not at the controls.</summary>
    public double WaitedSeconds { get; private set; }

    /// <summary>A kind's plane as the profile holds it; a plane under repair asks for nothing until the task button ends the repair.</summary>
    Kind Held(bool airliner)
    {
        int plane = airliner ? GameData.readPassengerPlaneId() : GameData.readBattlePlaneId();
        int level = airliner ? GameData.readPassengerPlaneLevelId(plane) : GameData.readBattlePlaneLevelId(plane);
        bool repairing = airliner ? GameData.readIsPassengerPlaneMaintaining(plane) : GameData.readIsBattlePlaneMaintaining(plane);
        int durability = repairing ? int.MaxValue : airliner ? GameData.readPassengerPlaneDurability(plane) : GameData.readBattlePlaneDurability(plane);
        var owned = Enumerable.Range(1, airliner ? GameData.passengerPlaneNum : GameData.battlePlaneNum)
            .Where(id => (airliner ? GameData.readIsPassengerPlaneBuy(id) : GameData.readIsBattlePlaneBuy(id)) == 1).ToHashSet();
        return new(airliner, plane, level, durability, owned, Purchases.Where(deed => deed.Airliner == airliner).Sum(deed => deed.Price));
    }

    /// <summary>In the hangar between flights: whatever each kind's plane needs, done in the garage, then back to the hangar.</summary>
    bool Spend()
    {
        if (!GameData.hasPassTurtorial[(int)TurtorialType.HintChangePlane] || Tutorial != null) return true;
        for (int turn = 0; turn < 8; turn++)
        {
            var (airliner, deed, plane, price) = SavingPlan.Next(Held(airliner: true), Held(airliner: false), GameData.readMoney());
            if (deed == Deed.None) return true;
            if (!InGarage(airliner, plane, deed)) return false;
            int level = airliner ? GameData.readPassengerPlaneLevelId(plane) : GameData.readBattlePlaneLevelId(plane);
            Purchases.Add(new(Flights, airliner, deed, plane, level, price));
            say?.Invoke($"after flight {Flights}: {deed} {(airliner ? "airliner" : "fighter")} {plane}{(deed == Deed.Upgrade ? $" to level {level}" : "")}{(price > 0 ? $" for {price}" : "")}, money left {GameData.readMoney()}");
            if (deed == Deed.Repair && !WaitForRepair(airliner, plane)) return false;
            if (!ToHangar()) return false;
        }
        return true;
    }

    /// <summary>Opens the garage, shows the plane and presses the deed's button; true once it is done and the garage left.</summary>
    bool InGarage(bool airliner, int plane, Deed deed)
    {
        if (UIPlaneShow.instance?.hanger is not { Object.IsLive: true } door)
        {
            Stop("the hangar shows no garage button");
            return false;
        }
        // The hangar's button does nothing while the showroom's camera is still moving: the player waits and presses again.
        bool open = false;
        for (int press = 0; press < 3 && !open; press++)
        {
            // A question that came up over the hangar (a reminder, an offer) is put aside first, as before the task button.
            if (press > 0 && UIHintStartNotification.instance?.no is { Object.IsLive: true } notNow) session.Click(notNow);
            else if (press > 0 && Tutorial == null) session.Press(Key.Back);
            session.WaitUntil(() => PlaneShowGameManager.instance?.planeShowCamera is not { isChangePlane: true }, Patience);
            session.Step(10);
            session.Click(door);
            open = session.WaitUntil(() => UIMyPlane.instance != null && PlaneShowGameManager.instance?.planeShowCamera is not { isChangePlane: true }, 5);
        }
        if (!open)
        {
            Stop($"the garage did not open (state {GameState.state}, hint {Tutorial?.currentTurtorial})");
            return false;
        }
        var garage = UIMyPlane.instance!;
        if (garage.isPassengerShow != airliner)
        {
            session.Click((airliner ? garage.toPassengerPlane : garage.toBattlePlane)!);
            session.WaitUntil(() => PlaneShowGameManager.instance?.planeShowCamera is not { isChangePlane: true }, Patience);
            session.Wait(0.5f);
        }
        if (!Browse(garage, airliner, plane)) return false;
        int money = GameData.readMoney(), level = airliner ? GameData.readPassengerPlaneLevelId(plane) : GameData.readBattlePlaneLevelId(plane);
        switch (deed)
        {
            case Deed.Buy:
                session.Click(garage.buy!);
                session.Step(5);
                if (GameData.readMoney() >= money) return Failed("the garage's buy button bought nothing");
                return true;
            case Deed.Upgrade:
                session.Click(garage.update!);
                if (!session.WaitUntil(() => UIPlaneLevelUpPopWindow.instance is { yes.Object.IsLive: true }, 5)) return Failed("the upgrade window did not open");
                session.Wait(0.5f);
                session.Click(UIPlaneLevelUpPopWindow.instance!.yes!);
                session.WaitUntil(() => UIPlaneLevelUpPopWindow.instance == null, 5);
                int now = airliner ? GameData.readPassengerPlaneLevelId(plane) : GameData.readBattlePlaneLevelId(plane);
                if (now != level + 1) return Failed("the upgrade window's yes upgraded nothing");
                break;
            case Deed.Repair:
                if (garage.maintain is not { Object.IsLive: true } repair) return Failed("the garage offers no repair of a worn plane");
                session.Click(repair);
                session.Step(5);
                break;
        }
        session.Wait(0.5f);
        if (UIMyPlane.instance?.back is { Object.IsLive: true } back) session.Click(back);
        return session.WaitUntil(() => UIMyPlane.instance == null, Patience) || Failed("the garage's back button did not lead to the hangar");
    }

    bool Failed(string what)
    {
        Stop(what);
        return false;
    }

    /// <summary>The strip moves a slot for each sixteen pixels a drag covers in a frame: a short flick moves it one slot.</summary>
    const float Flick = 20; // pixels

    /// <summary>The plane's button on the strip, flicked into view a slot at a time when it lies beyond the screen's edge.</summary>
    bool Browse(UIMyPlane garage, bool airliner, int plane)
    {
        var button = (airliner ? garage.passengerButton : garage.battleButton)[plane - 1]!;
        for (int flick = 0; flick < 12 && !OnScreen(button); flick++)
        {
            var at = button.Object.Get<Picture>().Area.Centre;
            float start = Screen.Width / 2f, way = at.X > Screen.Width / 2f ? -Flick : Flick;
            session.Drag(new(start, at.Y), new(start + way, at.Y), frames: 1);
            session.Wait(1);
        }
        if (!OnScreen(button)) return Failed($"plane {plane}'s button never came into view (at x {button.Object.Get<Picture>().Area.Centre.X:0} of {Screen.Width})");
        session.Click(button);
        session.Step(3);
        int browsed = airliner ? garage.tempPassengerPlane : garage.tempBattlePlane;
        return browsed == plane || Failed($"plane {plane}'s button showed plane {browsed}");
    }

    static bool OnScreen(Button button)
    {
        var centre = button.Object.Get<Picture>().Area.Centre;
        return centre.X > Screen.Width * 0.05f && centre.X < Screen.Width * 0.95f;
    }

    /// <summary>A repair runs on the wall clock: the player waits it out, a few minutes at a time.</summary>
    bool WaitForRepair(bool airliner, int plane)
    {
        for (int wait = 0; airliner ? GameData.readIsPassengerPlaneMaintaining(plane) : GameData.readIsBattlePlaneMaintaining(plane); wait++)
        {
            var timer = PlaneMaintainTiming.instance;
            if (wait > 200 || timer == null) return Failed("the repair never ended");
            float left = airliner ? timer.GetPassengerTimeLeft(plane) : timer.GetBattleTimeLeft(plane);
            if (left <= 0) return true; // the task button's check ends a repair whose time is up
            var step = TimeSpan.FromSeconds(Math.Min(left + 1, 600));
            session.Now += step;
            WaitedSeconds += step.TotalSeconds;
            session.Step(6);
        }
        return true;
    }
}
