namespace Tolvaro.Game;

/// <summary>
/// The yes-or-no window that sells, for coins during a flight, a refuel, the automatic landing, or a full energy
/// meter when a retry finds none. The hub's pending-offer flag chooses the question, the price and what a purchase does.
/// </summary>
public sealed partial class UIHintOnPlay : Unique<UIHintOnPlay>
{
    public const int OilPrice = 2, AutoLandingPrice = 100;
    public const string OilQuestion = "Refuel the flying aircraft \nwith 2 coins?";
    public const string AutoLandingQuestion = "Unlock auto landing function is \nonly cost 100 coins, buy it now?";

    /// <summary>Where the window stands, in fractions of the screen.</summary>
    public static readonly Vector3 WindowPosition = new(0.12f, 0.2f, 0);

    public UICtroller? uictrl;
    public Button? yes, no;
    public Label? hintText;
    public Vector3 yesLeftPos, yesMiddlePos;

    /// <summary>The energy refill's price in coins, fixed when the window is shown.</summary>
    public int fullyGold = 10;

    public static string EnergyQuestion(int price) => "Cost " + price + " coins to \nrecover full Energy now?";

    protected override void OnCreate()
    {
        var manager = GameManager.instance;
        if (yes != null) yes.BtCamera = manager?.cameraMain;
        if (no != null) no.BtCamera = manager?.cameraMain;
        uictrl = UICtroller.instance;
    }

    public void Show()
    {
        Object.SwitchWithChildren(true);
        Platform.showFeatureView(FeatureViewPosType.MIDDLE);
        if (GameManager.instance is { } manager) manager.isPause = true;
        Object.LocalPosition = WindowPosition;
        UIComplete.instance?.DisableButton();
        UILevelUp.instance?.DisableButton();
        SetHudControls(false);
        if (PassengerPlane.instance != null)
        {
            if (uictrl is { hintAddOil: true }) Ask(OilQuestion);
            else if (uictrl is { hintBuyAutoLanding: true }) Ask(AutoLandingQuestion);
            else if (uictrl is { hintEnergyNotEnough: true }) AskEnergy();
        }
        else if (BattlePlane.instance != null && uictrl is { hintEnergyNotEnough: true }) AskEnergy();
    }

    public void Hide()
    {
        UIComplete.instance?.EnableButton();
        UILevelUp.instance?.EnableButton();
        SetHudControls(true);
        Platform.hideFeatureView();
        Object.SwitchWithChildren(false);
        Object.Destroy();
    }

    void AskEnergy()
    {
        fullyGold = EnergyPrice(GameData.currentEnergy, EnergyTiming.instance?.GetTimeLeft() ?? 0);
        Ask(EnergyQuestion(fullyGold));
    }

    /// <summary>A coin for each started ten minutes until the meter is full; 10 when it is already full.</summary>
    public static int EnergyPrice(int energy, float timeLeft)
    {
        if (energy >= 10) return 10;
        int n = (int)timeLeft, minutes = n / 60;
        bool started = minutes % 10 != 0 || timeLeft % 60 > 0;
        return n / 600 + (started ? 1 : 0);
    }

    void Ask(string question)
    {
        yes?.Object.SwitchWithChildren(true);
        no?.Object.SwitchWithChildren(true);
        if (yes != null) yes.Object.LocalPosition = yesLeftPos;
        if (hintText != null) hintText.Text = question;
    }

    /// <summary>The HUD buttons and the controls of the plane that flies, locked while the window is up.</summary>
    void SetHudControls(bool on)
    {
        if (uictrl == null) return;
        if (PassengerPlane.instance == null && BattlePlane.instance != null)
        {
            if (on) uictrl.uiplayBattle?.EnableButton();
            else uictrl.uiplayBattle?.DisableButton();
            if (uictrl.gravityCtrl is { } fighterTilt) fighterTilt.Enabled = on;
            if (uictrl.joyCtrl is { } fighterStick) fighterStick.Enabled = on;
            return;
        }
        if (PassengerPlane.instance == null) return;
        if (on) uictrl.uiplayPassenger?.EnableButton();
        else uictrl.uiplayPassenger?.DisableButton();
        if (uictrl.gravityCtrl is { } tilt) tilt.Enabled = on;
        if (uictrl.joyCtrl is { } joystick) joystick.Enabled = on;
        if (uictrl.speedBt is { } rod) rod.Enabled = on;
    }
}
