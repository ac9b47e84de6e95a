namespace Tolvaro.Game;

/// <summary>
/// The start of a screen that is opened by itself, away from the entry scene: the game's one-time set-up, which the
/// entry scene would otherwise have made, and what the screen needs besides. It comes first in its scene.
/// </summary>
public sealed class OffroadStart : Behaviour
{
    /// <summary>The screen builds tasks from the task table.</summary>
    public bool loadsTasks;

    /// <summary>The screen shows today's daily missions: a profile that has none yet draws them now.</summary>
    public bool drawsMissions;

    /// <summary>The daily missions window that the screen shows, when it is that screen.</summary>
    public UIDailyTask? missions;

    /// <summary>The screen's close button, which leaves as the back key does.</summary>
    public Button? close;

    protected override void OnFirstFrame()
    {
        PlaneShowGameManager.globalInit();
        // The tables and the profile are loaded now, so a flight opened from here flies the task it is given,
        // not the stand-in task of a flight scene started by itself.
        PlaneShowGameManager.isDebuging = false;
        if (loadsTasks) TaskData.Init();
        Assets.Create(PlaneShowGameManager.SoundSetPath);
        if (drawsMissions) DrawMissions();
        missions?.Show();
    }

    /// <summary>The back key leaves for the entry scene, where the game begins.</summary>
    protected override void OnFrame()
    {
        if (Front.Took(close) || Input.TakeBack()) Loading.LoadLevel(Loading.PlaneShowLevelName);
    }

    /// <summary>Today's missions and their targets, drawn for a profile that lacks any of the three; none is taken yet.</summary>
    public static void DrawMissions()
    {
        if (GameData.readTodayTask().All(id => id != 0)) return;
        GameData.setTodayTask(DailyTask.GenerateDailyTaskId());
        GameData.setTodayTaskData(DailyTask.GenerateDailyTaskData());
        for (int k = 1; k <= UIDailyTask.Rows; k++) GameData.setIsGetDailyTaskReward(k, false);
        GameData.saveData();
    }
}
