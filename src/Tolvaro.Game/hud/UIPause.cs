namespace Tolvaro.Game;

/// <summary>The window over a paused flight: resume, retry, back to the menu, and the choice of steering.</summary>
public sealed class UIPause : Unique<UIPause>
{
    public const string JoystickChosen = "pictures/paused_joystick1", TiltNotChosen = "pictures/setting_accelerometer_clear";
    public const string JoystickNotChosen = "pictures/setting_joystick_clear", TiltChosen = "pictures/paused_accelerometer1";

    public Button? resumeBt, menuBt, joySwitchBt, gravitySwitchBt, retry;

    /// <summary>The two pictures of the steering mode in force; the other two are cleared.</summary>
    public Texture? enableJoy, disableJoy, enableGravity, disableGravity;

    protected override void OnCreate()
    {
        var camera = GameManager.instance?.uiCamera;
        foreach (var button in new[] { resumeBt, menuBt, joySwitchBt, gravitySwitchBt, retry })
            if (button != null) button.BtCamera = camera;
    }

    public void Show()
    {
        Object.SwitchWithChildren(true);
        Object.LocalPosition = Vector3.Zero;
        AudioController.instance?.pause();
        LoadSteeringPictures();
        GameData.saveData();
        Platform.showFeatureView(FeatureViewPosType.MIDDLE);
    }

    public void Hide()
    {
        Object.SwitchWithChildren(false);
        AudioController.instance?.resume();
        Platform.hideFeatureView();
        Object.Destroy();
    }

    protected override void OnFrame()
    {
        var manager = GameManager.instance;
        if (manager == null) return;
        // The back key resumes even during a tutorial step: it is the way out of the pause.
        if (Clicked(resumeBt) || Input.TakeBack())
        {
            manager.Resume();
        }
        else if (Clicked(menuBt))
        {
            Platform.flurryEvent_onExit(CurrentLevelId);
            manager.Menu();
        }
        else if (Clicked(retry))
        {
            Platform.flurryEvent_onRetry(CurrentLevelId);
            manager.Retry();
        }
        else if (Clicked(joySwitchBt))
        {
            GameData.setGravity(false);
            LoadSteeringPictures();
            GameData.saveData();
        }
        else if (Clicked(gravitySwitchBt))
        {
            GameData.setGravity(true);
            GameData.saveData();
            LoadSteeringPictures();
        }
    }

    /// <summary>The levelID of the task being flown, of its kind.</summary>
    public static int CurrentLevelId => TaskData.isPassengerTask
        ? TaskData.passengerTask[TaskData.currentPassengerTask].levelID
        : TaskData.battleTask[TaskData.currentBattleTask].levelID;

    /// <summary>Takes a click: true once for each completed click.</summary>
    public static bool Clicked(Button? button)
    {
        if (button is not { isClick: true }) return false;
        button.isClick = false;
        return true;
    }

    void LoadSteeringPictures()
    {
        bool tilt = GameData.isGravityContrl;
        enableJoy = tilt ? null : Assets.Load<Texture>(JoystickChosen);
        disableGravity = tilt ? null : Assets.Load<Texture>(TiltNotChosen);
        disableJoy = tilt ? Assets.Load<Texture>(JoystickNotChosen) : null;
        enableGravity = tilt ? Assets.Load<Texture>(TiltChosen) : null;
        Assets.ReleaseUnused();
        SetPicture(joySwitchBt, tilt ? disableJoy : enableJoy);
        SetPicture(gravitySwitchBt, tilt ? enableGravity : disableGravity);
    }

    static void SetPicture(Button? button, Texture? texture)
    {
        if (button?.Object.Find<Picture>() is { } picture) picture.Texture = texture;
    }
}
