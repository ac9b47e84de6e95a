namespace Tolvaro.Game;

/// <summary>Asked once in a profile's life, when energy runs low: a reminder when the meter is full?</summary>
public sealed class UIHintStartNotification : Behaviour
{
    public static UIHintStartNotification? instance;

    public Button? yes, no;
    public Label? hintTXT;

    protected override void OnCreate()
    {
        instance = this;
        Front.Aim(PlaneShowGameManager.instance?.hintCamera, yes, no);
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void show()
    {
        Object.SwitchWithChildren(true);
        var ui = Front.Controller;
        if (ui != null) ui.isHintStartNotification = true;
        Object.LocalPosition = Vector3.Zero;
        // Asked once, whatever the answer, even if the game ends while the question is up.
        GameData.setHasHintNotification(true);
        GameData.saveData();
        ui?.disableBtExcept(Object);
        Front.Write(hintTXT, "Would you like to receive \nnotification when your energy \nis full?");
    }

    public void hide()
    {
        var ui = Front.Controller;
        ui?.enableBt();
        Object.SwitchWithChildren(false);
        if (ui != null) ui.isHintStartNotification = false;
        TurtorialManager.instance?.onHintToBattlePlane();
        Object.Destroy();
        if (instance == this) instance = null;
    }

    protected override void OnFrame()
    {
        if (Front.Controller?.gesture is { } gesture) gesture.Enabled = false;
        if (Front.Took(yes))
        {
            GameData.setNotification(true);
            GameData.saveData();
            NotificationSchedule.ScheduleAll();
            hide();
        }
        // The back key answers no, as it closes every other question; not while a lesson holds the screen.
        else if (Front.Took(no) || !Front.InTutorial && Input.TakeBack()) hide();
    }
}
