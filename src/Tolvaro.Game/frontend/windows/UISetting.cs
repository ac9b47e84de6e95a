/*
 * Shows the profile's switches as pictures on buttons and writes each change back at once. Show
 * loads the on and off pictures and dresses every button from the stored values. OnFrame then
 * handles at most one button a frame: change the value, flush it, redraw the button and carry out
 * the effect. Steering is a choice between two buttons, so setGravity and setJoy each redraw both.
 * There is no close button here; UISettingPublic holds it and calls Hide.
 */
namespace Tolvaro.Game;

/// <summary>Music, sound, notifications and the choice of steering. Each switch changes the profile at once and flushes it.</summary>
public sealed class UISetting : Behaviour, IFrontWindow
{
    public static UISetting? instance;

    public Button? musicSwitch, soundSwitch, notificationSwitch, gravitySwitch, joySwitch;
    public Texture? on, off, enableJoy, disableJoy, enableGravity, disableGravity;

    protected override void OnCreate()
    {
        instance = this;
        Front.Aim(musicSwitch, soundSwitch, notificationSwitch, gravitySwitch, joySwitch);
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Show()
    {
        Object.SwitchWithChildren(true);
        Object.LocalPosition = Vector3.Zero;
        // Loaded into the fields before the switches are drawn, since Wear picks its picture from
        // them.
        on = Assets.Load<Texture>("pictures/setting_on");
        off = Assets.Load<Texture>("pictures/setting_off");
        // The setters are used here to draw the steering pair, so opening the window also stores
        // the same choice again and flushes it.
        if (GameData.readGravity()) setGravity();
        else setJoy();
        Wear(musicSwitch, GameData.isMusic);
        Wear(soundSwitch, GameData.isSound);
        Wear(notificationSwitch, GameData.isNotification);
        Platform.showFeatureView(FeatureViewPosType.MIDDLE);
    }

    public void Hide()
    {
        Object.SwitchWithChildren(false);
        Platform.hideFeatureView();
        Object.Destroy();
        if (instance == this) instance = null;
    }

    void Wear(Button? toggle, bool state) => Wear(toggle, state ? on : off);

    static void Wear(Button? button, Texture? texture)
    {
        // A missing button, or one without a picture on its object, is passed over.
        if (button?.Object.Find<Picture>() is { } face) face.Texture = texture;
    }

    protected override void OnFrame()
    {
        if (Front.Took(musicSwitch))
        {
            GameData.setMusic(!GameData.isMusic);
            GameData.saveData();
            Wear(musicSwitch, GameData.isMusic);
            // The menu track follows the switch at once, so the player hears the change while the
            // window is open.
            if (GameData.isMusic) AudioController.instance?.play(AudioType.Menu);
            else AudioController.instance?.stop(AudioType.Menu);
        }
        else if (Front.Took(soundSwitch))
        {
            // Sounds already playing play on: the switch only stops later ones.
            GameData.setSound(!GameData.isSound);
            GameData.saveData();
            Wear(soundSwitch, GameData.isSound);
        }
        else if (Front.Took(notificationSwitch))
        {
            GameData.setNotification(!GameData.isNotification);
            GameData.saveData();
            Wear(notificationSwitch, GameData.isNotification);
            // Turning notifications on schedules them all afresh; turning them off cancels those
            // already waiting.
            if (GameData.isNotification) NotificationSchedule.ScheduleAll();
            else Platform.cancleAllNotification();
        }
        else if (Front.Took(gravitySwitch)) setGravity();
        else if (Front.Took(joySwitch)) setJoy();
    }

    /// <summary>Tilt steering: stored and flushed, and the pair of pictures says so.</summary>
    public void setGravity()
    {
        GameData.setGravity(true);
        disableJoy = Assets.Load<Texture>("pictures/setting_joystick_clear");
        enableGravity = Assets.Load<Texture>("pictures/paused_accelerometer1");
        (enableJoy, disableGravity) = (null, null);
        // Comes after the other pair is set to null, so these fields no longer refer to the old
        // pictures when unused assets are released. Keep that order.
        Assets.ReleaseUnused();
        Wear(joySwitch, disableJoy);
        Wear(gravitySwitch, enableGravity);
        GameData.saveData();
    }

    /// <summary>The on-screen joystick: stored and flushed, and the pair of pictures says so.</summary>
    public void setJoy()
    {
        // Pressing the button already chosen stores the same value again, so this selects and does
        // not toggle.
        GameData.setGravity(false);
        enableJoy = Assets.Load<Texture>("pictures/paused_joystick1");
        disableGravity = Assets.Load<Texture>("pictures/setting_accelerometer_clear");
        (enableGravity, disableJoy) = (null, null);
        Assets.ReleaseUnused();
        Wear(joySwitch, enableJoy);
        Wear(gravitySwitch, disableGravity);
        GameData.saveData();
    }
}
