/*
 * Runs a fighter flight from set-up to retry. FighterInit fixes the mode and then runs the loaders
 * that branch on it. Complete calls FighterComplete at once, while FighterTempComplete follows
 * after the delay and moves the camera for a fighting flight. FighterReset puts the parts back for
 * another try.
 */
namespace Tolvaro.Game;

/// <summary>The fighter's side of the manager: its set-up, its ending and its retry.</summary>
public sealed partial class GameManager
{
    void FighterInit()
    {
        PlayingMethod.method = (PlayingMethod.Method)CurrentBattleTask.taskID;
        PlayingMethod.previousMethod = PlayingMethod.method;
        // previousMethod keeps the task's own mode even when a debug start switches to mode 7.
        if (IsDebugStart) PlayingMethod.method = PlayingMethod.Method.BattleFlyingLand;
        // A new flight starts with the whole of its time: what a former flight left on the clock must not end this one.
        BattleHudLink.ResetTime();
        bool fighting = Mode == PlayingMethod.Method.BattleFighting;
        if (rocketCtrl != null)
        {
            rocketCtrl.Object.SwitchWithChildren(fighting);
            if (fighting) rocketCtrl.loader();
        }
        // Goes before the camera and the radar, which take their targets from the fighter and the
        // airport markers it places.
        battleSceenLoader?.Loader();
        battleCamera?.Loader();
        (trail?.Find<Trail>() ?? Trail.instance)?.Loader();
        BattleRadar.instance?.loader();
    }

    void FighterComplete(BattlePlane fighter)
    {
        StopCountTime();
        BattleHudLink.releaseBoost();
        if (!fighter.isSuccess) return;
        GameData.setSuccessNumber(GameData.success_number + 1);
        if (Mode != PlayingMethod.Method.BattleFighting && battleCamera != null)
        {
            // After a success this is true in mode 7, which gets the side view; modes 8 and 9 get
            // the fixed point ahead.
            if (isOriginComplete) battleCamera.switchVision = 3;
            else battleCamera.setSuccessPos();
        }
        BattleHudLink.SetVision(3);
    }

    void FighterTempComplete()
    {
        if (Mode != PlayingMethod.Method.BattleFighting || battleCamera == null) return;
        // A lost fight returns to the chase view, a won one freezes ahead.
        if (isOriginComplete) battleCamera.switchVision = 1;
        else battleCamera.setSuccessPos();
    }

    void FighterReset(BattlePlane fighter)
    {
        // Before the camera, whose Reset places it behind wherever the fighter is then.
        fighter.Reset();
        turnTrigger?.SwitchWithChildren(true);
        flyTrigger?.SwitchWithChildren(true);
        ringCtrl?.Reset();
        battleCamera?.Reset();
        if (Mode == PlayingMethod.Method.BattleFighting) rocketCtrl?.reset();
        N2O.instance?.init();
        UICameraShake.instance?.reset();
        BattleHudLink.ResetTime();
    }
}
