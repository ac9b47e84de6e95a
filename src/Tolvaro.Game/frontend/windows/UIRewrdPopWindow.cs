namespace Tolvaro.Game;

/// <summary>What a watched video has just paid: 200 money on the money page, an energy point in the energy window, else a gold.</summary>
public sealed class UIRewrdPopWindow : Behaviour
{
    public static UIRewrdPopWindow? instance;

    public Button? btOk;
    public Label? content1;
    public SceneObject? iconMoney, iconEnergy, iconGold;

    static readonly Vector3 Place = new(0.12f, 0.15f, 0);

    protected override void OnCreate()
    {
        instance = this;
        Front.Aim(btOk);
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void show()
    {
        Object.SwitchWithChildren(true);
        Front.Controller?.disableBtExcept(Object);
        Object.LocalPosition = Place;
        // The same rule as the reward itself.
        bool money = PlatformLinks.isMoneyShopShown?.Invoke() == true, energy = !money && UIEnergy.instance.Exists();
        Front.Write(content1, money ? "x200" : "x1");
        iconMoney?.SwitchWithChildren(money);
        iconEnergy?.SwitchWithChildren(energy);
        iconGold?.SwitchWithChildren(!money && !energy);
    }

    public void hide()
    {
        if (Front.Controller is { } ui)
        {
            ui.enableBt();
            ui.isShowRewardPopWindow = false;
        }
        Front.Destroy(this);
        if (instance == this) instance = null;
    }

    protected override void OnFrame()
    {
        if (Front.Took(btOk) || Input.TakeBack()) hide();
    }
}
