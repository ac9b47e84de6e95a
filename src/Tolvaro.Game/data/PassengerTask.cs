namespace Tolvaro.Game;

/// <summary>An airliner task, copied by value. A field that its mode does not use keeps what its slot held before.</summary>
public struct PassengerTask
{
    /// <summary>The table line it was built from.</summary>
    public int levelID;

    /// <summary>The play mode, 1 to 6.</summary>
    public int taskID;

    public string title;

    /// <summary>Airport ids in visiting order; the first is the start.</summary>
    public int[] airports;

    /// <summary>Metres between the centres of consecutive airports, truncated.</summary>
    public int distance;

    public string description;
    public int reward_cash;
    public int reward_xp;
    public int require_oil;
    public int goalNum;
}
