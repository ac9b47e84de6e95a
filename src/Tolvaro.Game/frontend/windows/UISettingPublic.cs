namespace Tolvaro.Game;

/// <summary>The frame around the settings and the energy window; its close button closes whichever is open.</summary>
public sealed class UISettingPublic : Behaviour, IFrontWindow
{
    public static UISettingPublic? instance;

    public Button? close_;
    public UIPlanShowController? uictrl;

    protected override void OnCreate()
    {
        instance = this;
        Front.Aim(close_);
        uictrl = Front.Controller;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Show()
    {
        Object.SwitchWithChildren(true);
        Object.LocalPosition = Vector3.Zero;
    }

    public void Hide()
    {
        if (uictrl != null) uictrl.isSetting = false;
        Front.Destroy(this);
        if (instance == this) instance = null;
    }

    protected override void OnFrame()
    {
        // While the video's result is up, the click waits.
        if (uictrl is { isShowRewardPopWindow: true }) return;
        if (!Front.Took(close_) && !Input.TakeBack()) return;
        if (uictrl != null) (uictrl.energyCauseShop, uictrl.stateDetect) = (false, false);
        UISetting.instance?.Hide();
        UIEnergy.instance?.Hide();
        Hide();
        PlaneShowGameManager.instance?.SetState(GameState.state);
    }
}
