namespace Tolvaro.Game;

/// <summary>
/// The celebration of a new player level at the end of a flight: a badge grows in, the items show one by one, a light
/// turns behind them, and OK goes where the player was going, to the hangar or into a new run.
/// </summary>
public sealed partial class UILevelUp : Unique<UILevelUp>
{
    public Button? ok;
    public List<Button> allBts = [];

    public Picture? backgroung, icon0;
    public SceneObject? backLight;

    /// <summary>The badge's final size in reference pixels, and its growth in pixels per second.</summary>
    public float originWidth = 96, originHeight = 96, icon0ScaleSpeed = 240;

    /// <summary>The seven items shown one by one.</summary>
    public SceneObject?[] icon = new SceneObject?[7];

    public SceneObject? gold, addGold, energyIcon, max, addEnergy;
    public Label? addGoldValue, playerTitle;
    public Picture? playerIcon;

    /// <summary>Seconds between two reveals; degrees per second of the light.</summary>
    public float time_interval = 0.15f, lightRotateSpeed = 40;

    public bool icon0ShowEnd, icon1To7ShowEnd;

    // The light's own angle: the pose brings angles into 0 to 360, and this one counts down to -360.
    float lightAngle;

    protected override void OnCreate()
    {
        allBts = ButtonGroup.Collect(Object);
        if (ok != null) ok.BtCamera = GameManager.instance?.uiCamera;
    }

    public void DisableButton() => ButtonGroup.SetAccepting(allBts, false);

    public void EnableButton() => ButtonGroup.SetAccepting(allBts, true);

    public void Show()
    {
        (icon0ShowEnd, icon1To7ShowEnd) = (false, false);
        if (icon0 != null) icon0.Inset = default;
        Object.LocalPosition = Vector3.Zero;
        AudioController.instance?.play(AudioType.LevelUp);
        Object.SwitchWithChildren(true);
        if (playerTitle != null) playerTitle.Text = GameData.playerTitle;
        GameData.setEnergy(10);
        GameData.saveData();
        Platform.showFeatureView(FeatureViewPosType.LEFT);
    }

    public void Hide()
    {
        Object.SwitchWithChildren(false);
        Platform.hideFeatureView();
        Object.Destroy();
    }

    protected override void OnFrame()
    {
        // Once OK is shown, the back key is OK too: it is the window's only way on.
        if (ok != null && !UIComplete.InTutorial && GameManager.instance is { } manager && (ok.isClick || ok.Enabled && Input.TakeBack()))
        {
            ok.isClick = false;
            GameData.saveData();
            if (UIComplete.isComplete)
            {
                UIComplete.isComplete = false;
                GameData.setEnergy(10);
                GameData.saveData();
                GameData.saveAllData();
                manager.ResetTime();
                manager.Menu();
            }
            else
            {
                GameData.saveAllData();
                manager.ResetTime();
                manager.Retry();
            }
        }
        if (!icon0ShowEnd) Icon0Show();
        else if (!icon1To7ShowEnd) Icon1To7Show();
        LightRotate();
    }

    void Icon0Show()
    {
        Reveal(backgroung);
        Reveal(icon0);
        if (backLight?.Find<Picture>() is { } light) Reveal(light);
        if (icon0 == null)
        {
            icon0ShowEnd = true;
            return;
        }
        var scale = Screen.PerReferencePixel;
        float grow = Clock.FrameTime * icon0ScaleSpeed;
        float w = icon0.Inset.Width + grow, h = icon0.Inset.Height + grow;
        if (w > originWidth * scale.X)
        {
            w = originWidth * scale.X;
            icon0ShowEnd = true;
        }
        h = MathF.Min(h, originHeight * scale.Y);
        icon0.Inset = new Rect(-w / 2, -h / 2, w, h);
    }

    void Icon1To7Show()
    {
        Action[] steps = [Icon1show, Icon2Show, Icon3Show, Icon4Show, Icon5Show, Icon6Show, Icon7Show, GoldShow, energyShow, PlayerIconShow, PlayerTitleShow, ButtonShow];
        for (int i = 0; i < steps.Length; i++) After(time_interval * (i + 1), steps[i]);
        icon1To7ShowEnd = true;
    }

    void LightRotate()
    {
        lightAngle -= Clock.FrameTime * lightRotateSpeed;
        if (lightAngle < -360) lightAngle += 360;
        if (backLight != null) backLight.LocalAngles = new(0, 0, lightAngle);
    }
}
