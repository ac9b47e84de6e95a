namespace Tolvaro.Game;

/// <summary>A rocket's trigger: it explodes on anything but the fighter's own volumes, and a target it meets is destroyed.</summary>
public sealed class RocketCollider : Behaviour, IContactListener
{
    public const string TargetName = "bazi", TargetCopyName = "bazi(Clone)";
    static readonly string[] OwnVolumes = ["WheelCollider", "BodyCollider", "WingCollider"];

    public void OnContactBegin(SceneObject other)
    {
        if (GameManager.gameOver || Array.IndexOf(OwnVolumes, other.Name) >= 0 || RocketManager.instance is not { } manager) return;
        manager.rocketDestroy();
        if (other.Name is not (TargetName or TargetCopyName)) return;
        other.SwitchWithChildren(false);
        GoalController.hasGotGoalNum++;
        BattleHudLink.setTXT();
        if (GoalController.hasGotGoalNum < GoalController.goalNum) return;
        GameManager.gameOver = true;
        if (BattlePlane.instance is { } plane) plane.isSuccess = true;
        GameManager.instance?.Complete(3);
    }
}
