namespace Tolvaro.Game;

public sealed partial class UIPlayBattle
{
    /// <summary>The grades of a ring by its score, best first: the score it needs and what it does to the flight clock.</summary>
    public enum Grade { Perfect, Great, Good, Bad, Miss }

    const float PerfectScore = 0.9f, GreatScore = 0.45f, GoodScore = 0.33f, BadScore = 0.01f;

    /// <summary>Seconds a perfect ring takes off the clock, and a bad or missed one adds.</summary>
    const float PerfectBonus = 1, BadPenalty = 2, MissPenalty = 4;

    public static Grade GradeOf(float score) => score switch
    {
        >= PerfectScore => Grade.Perfect,
        >= GreatScore => Grade.Great,
        >= GoodScore => Grade.Good,
        > BadScore => Grade.Bad,
        _ => Grade.Miss,
    };

    /// <summary>The chosen control's flags, turned into the fighter's commands; the ring course keeps its height.</summary>
    public void PlaneControl()
    {
        if (!active_mark || BattlePlane.instance is not { } plane) return;
        var (left, right, middleX, up, down, middleY) = SteeringFlags.Chosen(gravityControlBt, joyControlBt);
        if (left) plane.setLeft();
        else if (right) plane.setRight();
        else if (middleX) plane.CancleLeftRight();
        if (Mode == PlayingMethod.Method.BattlePassRing) return;
        if (up) plane.setUp();
        else if (down) plane.setDown();
        else if (middleY) plane.CancleUpDown();
    }

    /// <summary>Shows the grade of a ring just passed and moves the clock by it; the grade drifts up every frame until it hides.</summary>
    public void PassRingResult()
    {
        if (passringResult == null) return;
        if (RingController.ispassring)
        {
            RingController.ispassring = false;
            passringResult.Object.Active = true;
            int passed = RingController.hasGoByCount;
            float score = passed >= 1 && passed <= RingController.rate.Length ? RingController.rate[passed - 1] : 0;
            var grade = GradeOf(score);
            switch (grade)
            {
                case Grade.Perfect:
                    if (UITimeCount.hasPassedTime > PerfectBonus && !GameManager.gameOver) UITimeCount.hasPassedTime -= PerfectBonus;
                    break;
                case Grade.Bad:
                    UITimeCount.hasPassedTime += BadPenalty;
                    break;
                case Grade.Miss:
                    UITimeCount.hasPassedTime += MissPenalty;
                    break;
            }
            var (texture, inset, start) = grade switch
            {
                Grade.Perfect => (perfect, perfectRect, perfectPos),
                Grade.Great => (great, greatRect, greatPos),
                Grade.Good => (good, goodRect, goodPos),
                Grade.Bad => (bad, badRect, badPos),
                _ => (miss, missRect, missPos),
            };
            passringResult.Texture = texture;
            passringResult.Inset = inset;
            passringResult.Object.LocalPosition = start;
        }
        var at = passringResult.Object.LocalPosition;
        float rise = at.Y + translate_speed * GameManager.deltaTime;
        if (rise >= maxPosy) passringResult.Object.Active = false;
        passringResult.Object.LocalPosition = at with { Y = rise };
    }

    /// <summary>Fighting mode's rocket button: one rocket, then the button rests under its shrinking mask for the cool-down.</summary>
    public void launchRocketControl()
    {
        if (UIPause.Clicked(launchRocketBt))
        {
            startActive = true;
            RocketManager.instance?.launchRocket();
            shootBtMask?.showMask();
        }
        if (!startActive) return;
        if (launchRocketBt != null) launchRocketBt.isAccepetInput = false;
        hasPassedTime += Clock.FrameTime;
        shootBtMask?.activeRocket();
        if (hasPassedTime < rocketActiveTime) return;
        (startActive, hasPassedTime) = (false, 0);
        if (launchRocketBt != null) launchRocketBt.isAccepetInput = true;
    }
}
