/*
 * Turns the fighter body's contacts into flags that BattlePlane.AutoMove acts on, ring passes and
 * goal counts. The turn mark starts the turn; entering the lift-off mark raises the nose, and
 * leaving it makes AutoMove climb out or dive, depending on isFlySuccess. A ring pass takes two
 * contacts: an accepted touch of a TargetRing sets isPassing, and the end of a contact with a Ring
 * uses it up and hides that ring. Contacts are ignored while BattlePlane.instance is null.
 */
namespace Tolvaro.Game;

/// <summary>
/// The fighter body's trigger: the take-off marks, the current ring's pass, the goals of mode 9, and a crash on
/// anything else that is not a ring, a start object or the fighter's own.
/// </summary>
public sealed class BattlePlaneBodyCollider : Behaviour, IContactListener
{
    public static BattlePlaneBodyCollider? instance;

    public SceneObject? turnTrigger, flyTrigger;
    public RingController? ringControl;
    public bool isPassing;
    public Vector2 passAngle;

    /// <summary>Half the band of angles, about square to the ring, at which a touch does not count, degrees.</summary>
    public float notPassAngle = 30;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        // A newer collider may have taken the static slot in its OnCreate, so only the current
        // holder clears it.
        if (instance == this) instance = null;
    }

    protected override void OnFirstFrame()
    {
        var manager = GameManager.instance;
        (turnTrigger, flyTrigger, ringControl) = (manager?.turnTrigger, manager?.flyTrigger, manager?.ringCtrl);
    }

    public void OnContactBegin(SceneObject other)
    {
        if (BattlePlane.instance is not { } plane) return;
        var audio = AudioController.instance;
        if (other.Tag == FighterTags.TurnMark)
        {
            plane.isAutoTurn = true;
            if (audio.Exists())
            {
                audio.stop(AudioType.BattleScene);
                audio.isPlayBattleScene = false;
                audio.play(AudioType.BattleFlyUp);
                audio.isPlayFlyUp = true;
            }
        }
        else if (other.Tag == FighterTags.FlyMark)
        {
            plane.isWillFly = true;
            TurtorialManager.instance?.onHintBattlePlaneFlyUp();
        }
        else if (other.Tag == FighterTags.TargetRing || other.Parent?.Tag == FighterTags.TargetRing)
        {
            if (audio.Exists()) audio.play(AudioType.PassRing);
            float angle = Turn.Between(plane.Object.Forward, other.Forward);
            // With notPassAngle 30 the band runs from 60 to 120 degrees: a touch at 80 returns
            // with isPassing unchanged, while 10 or 170 counts, so a ring can be passed from
            // either side.
            passAngle = new(90 - notPassAngle, 90 + notPassAngle);
            if (angle > passAngle.X && angle < passAngle.Y) return;
            isPassing = true;
            ringControl?.CountHitRate();
        }
        else if (other.Tag == RunwayNames.Goal)
        {
            arriveGoal();
            other.Active = false;
        }
        else if (other.Tag != FighterTags.Start && other.Tag != FighterTags.Ring && other.Name != FighterTags.Self)
        {
            // A runway is not among the exempt tags, so the body crashes on it, unlike the gear.
            plane.OnPlaneDestroy();
        }
    }

    public void OnContactEnd(SceneObject other)
    {
        if (BattlePlane.instance is not { } plane) return;
        if (other.Tag == FighterTags.TurnMark)
        {
            turnTrigger?.Active = false;
        }
        else if (other.Tag == FighterTags.FlyMark)
        {
            flyTrigger?.Active = false;
            // isWillFly must drop here, or AutoMove would go on pulling the pitch towards
            // willFlyanglex against the climb or the dive.
            plane.isWillFly = false;
            plane.isExitRunway = true;
        }
        else if (other.Tag == FighterTags.Ring && isPassing)
        {
            other.Parent?.Active = false;
            other.Active = false;
            isPassing = false;
        }
    }

    public void arriveGoal()
    {
        GoalController.hasGotGoalNum++;
        if (PlayingMethod.method == PlayingMethod.Method.BattleCollectMedal && AudioController.instance.Exists())
            AudioController.instance.play(AudioType.SuccessLand);
        if (GoalController.hasGotGoalNum >= GoalController.goalNum && BattlePlane.instance is { } plane)
        {
            // Caps the count before setTXT runs: with goalNum 3, a fourth goal makes 4 and is set
            // back to 3.
            GoalController.hasGotGoalNum = GoalController.goalNum;
            plane.isSuccess = true;
            GameManager.instance?.Complete(2);
        }
        BattleHudLink.setTXT();
    }
}
