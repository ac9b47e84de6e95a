namespace Tolvaro.Game;

/// <summary>The body's trigger: a crash, a goal reached, or the drop and rescue button offered over a goal.</summary>
public sealed class PassengerPlaneBodyCollider : Behaviour, IContactListener
{
    public static PassengerPlaneBodyCollider? instance;

    /// <summary>The goal volume last entered in modes 2 to 5; the HUD's button hands it back.</summary>
    public SceneObject? currentCollider;

    static PlayingMethod.Method Mode => PlayingMethod.method;
    static bool OffersButton => Mode is PlayingMethod.Method.PassengerSavePerson or PlayingMethod.Method.PassengerTransportGoods;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void OnContactBegin(SceneObject other)
    {
        if (PassengerPlane.instance == null) return;
        switch (other.Tag)
        {
            case RunwayNames.Wing:
                return;
            case RunwayNames.Goal:
                if (Mode == PlayingMethod.Method.PassengerCollectMedal) Reach(other);
                else if (Mode == PlayingMethod.Method.PassengerSavePerson) OfferButton(other);
                return;
            case RunwayNames.CurrentGoal:
                if (Mode == PlayingMethod.Method.PassengerFlyToGoal) Reach(other);
                else if (Mode == PlayingMethod.Method.PassengerTransportGoods) OfferButton(other);
                return;
            default:
                PassengerPlane.instance.OnPlaneDestroy();
                return;
        }
    }

    public void OnContactEnd(SceneObject other)
    {
        if (!OffersButton) return;
        // joins: uiplayPassenger.canArriveGoalBtShow = false; in view 4 arriveGoal.startBackUp(), else
        // hideArriveGoalBt() and hideBottom(); then uiCtrl.hideHintScreenshot().
    }

    void Reach(SceneObject goal)
    {
        currentCollider = goal;
        arriveGoal(goal);
    }

    void OfferButton(SceneObject goal)
    {
        currentCollider = goal;
        // joins: uiplayPassenger.canArriveGoalBtShow = true; in view 4 arriveGoal.showArriveGoalBt(), showBottom(),
        // startDropDown(); else showArriveGoalBt(), setBtPos(view), hideBottom(); then uiCtrl.hideHintScreenshot().
    }

    /// <summary>Counts one goal reached; the last one ends the task.</summary>
    public void arriveGoal(SceneObject? goal)
    {
        if (goal == null || PassengerPlane.instance is not { } plane) return;
        GoalController.hasGotGoalNum++;
        if (AudioController.instance.Exists())
            AudioController.instance.play(OffersButton ? AudioType.PassRing : AudioType.SuccessLand);
        if (GoalController.hasGotGoalNum >= GoalController.goalNum)
        {
            GoalController.hasGotGoalNum = GoalController.goalNum;
            plane.isSuccess = true;
            GameManager.instance?.Complete(1);
        }
        goal.SwitchWithChildren(false);
        if (Mode is PlayingMethod.Method.PassengerFlyToGoal or PlayingMethod.Method.PassengerTransportGoods) GoalController.changeCurrentGoal();
        // joins: in an airliner task uiplayPassenger.distanceLabel shows "TASK:" + hasGotGoalNum + "/" + goalNum.
        if (Mode == PlayingMethod.Method.PassengerTransportGoods && GameManager.instance?.goods is { } goods) DropGoods(goods, plane);
    }

    static void DropGoods(GoodsMove goods, PassengerPlane plane)
    {
        goods.Object.SwitchWithChildren(true);
        goods.setPos(plane.Object.Position);
        var forward = plane.Object.Forward;
        goods.speedDirection = new(forward.X, forward.Z);
        goods.originSpeed = plane.fly_speed;
    }
}
