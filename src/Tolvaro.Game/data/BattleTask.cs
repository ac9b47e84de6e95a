namespace Tolvaro.Game;

/// <summary>A fighter task, copied by value. A field that its mode does not use keeps what its slot held before.</summary>
public struct BattleTask
{
    public int levelID;

    /// <summary>The play mode, 7 to 10.</summary>
    public int taskID;

    public string title;

    /// <summary>Mode 7: the airports to land at, in order.</summary>
    public int[] airports;

    /// <summary>Mode 8: the ring course "gameData/Path" + this number, and its ring count.</summary>
    public int pathID;

    public int ringCount;

    /// <summary>Seconds.</summary>
    public float maxTime;

    public string description;
    public int reward_cash;
    public int reward_xp;

    /// <summary>Mode 8: seconds for the master grade.</summary>
    public float masterTime;

    public int masterReward_cash;

    /// <summary>Metres per second; the time limits are worked out from it.</summary>
    public float require_speed;

    public int hit_rate;
    public int goalNum;
    public int distance;
    public Vector3[] goalsPoint;
}
