namespace Tolvaro.Game;

/// <summary>How the parts that change with the view follow it: the rocket key and its cover, the radar, and the boost key's picture.</summary>
public sealed partial class UIPlayBattle
{
    /// <summary>The boost key in the cockpit is greyed and dead until the fighter is off the deck.</summary>
    void Greyed(Button boost, bool greyed)
    {
        var colour = greyed ? speedNotClickColorOnForth : speedCanClickColorOnForth;
        if (boost.Object.Find<Picture>() is { } picture) picture.Tint = colour;
        boost.normalColor = colour;
        boost.canChangeColor = !greyed;
        boost.isAccepetInput = !greyed;
    }

    /// <summary>The rocket key: live in fighting mode once airborne; in the cockpit of the other modes a greyed, covered key.</summary>
    void RocketButton(int visionID, bool lifted)
    {
        if (launchRocketBt == null) return;
        bool fighting = Mode == PlayingMethod.Method.BattleFighting;
        var place = visionID == 4 ? shootBtPosInForthVision : shootBtPosInSecondVision;
        if (fighting && lifted)
        {
            Show(launchRocketBt.Object, true);
            launchRocketBt.isAccepetInput = true;
            Place(launchRocketBt.Object, place);
            Place(shootBtMask?.Object, place + Vector3.UnitZ);
        }
        else if (visionID == 4 && (fighting || !GameManager.gameOver))
        {
            Show(launchRocketBt.Object, true);
            launchRocketBt.isAccepetInput = false;
            Place(launchRocketBt.Object, shootBtPosInForthVision);
            Show(shootBtMask?.Object, true);
            shootBtMask?.showMask();
            Place(shootBtMask?.Object, shootBtPosInForthVision + Vector3.UnitZ);
        }
        else
        {
            Show(launchRocketBt.Object, false);
            shootBtMask?.hideMask();
        }
    }

    void RadarForView(int visionID)
    {
        if (radar == null) return;
        var battleRadar = BattleRadar.instance ?? radar;
        SceneObject? sought;
        switch (Mode)
        {
            case PlayingMethod.Method.BattleFlyingLand: sought = battleRadar.targetArrow; break;
            case PlayingMethod.Method.BattleCollectMedal or PlayingMethod.Method.BattleFighting: sought = battleRadar.target; break;
            case PlayingMethod.Method.BattlePassRing:
                radar.Object.Active = false;
                return;
            default: return;
        }
        bool seen = OnScreen(sought);
        if (!radar.Object.Active && !seen) radar.Object.Active = true;
        else if (radar.Object.Active && seen) radar.Object.Active = false;
        // A radar that stays up through a change of view goes to the new view's place too, not only one that comes up.
        if (radar.Object.Active) radar.setPos(visionID);
    }

    void SetBoostPicture(Texture? texture, Rect referenceInset, Colour? tint)
    {
        if (speed_up?.Object.Find<Picture>() is not { } picture) return;
        picture.Texture = texture;
        picture.Inset = referenceInset.Scaled(UIadjustScreen.screenScale);
        if (tint is { } colour)
        {
            picture.Tint = colour;
            speed_up.normalColor = colour;
        }
        speed_up.normalPixelInset = picture.Inset;
    }

    static void Scale(SceneObject? part, Vector3 scale)
    {
        if (part != null) part.LocalScale = scale;
    }
}
