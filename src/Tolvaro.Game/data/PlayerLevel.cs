namespace Tolvaro.Game;

/// <summary>The thirty player levels: line l holds the experience that leaves level l, its title and its badge.</summary>
public static class PlayerLevel
{
    public const string PATH = "gameData/lv";
    public const int maxLevel = 30;

    /// <summary>What the top level measures experience against.</summary>
    const int TopLevelExp = 190001;

    public static string? levelData;

    static TextTable table = TextTable.Unloaded(PATH);

    public static void Init() => levelData = (table = PlaneData.LoadTable(PATH)).Text;

    public static int GetLevelUpExp(int playerLevel) => playerLevel > 29 ? TopLevelExp : table.Whole(playerLevel, 1);

    public static bool IsLevelUp(int playerLevel) => playerLevel < maxLevel && GameData.exp >= GetLevelUpExp(playerLevel);

    /// <summary>Carries into the new level what was gathered beyond the old level's threshold.</summary>
    public static void ResetExpAfterLevelUp(int playerLevel)
    {
        GameData.setExperence(GameData.exp - GetLevelUpExp(playerLevel - 1));
        GameData.saveData();
    }

    public static string GetPlayerTitle(int playerLevel) => table.Field(Math.Min(playerLevel, maxLevel), 2);

    public static int GetPlayerIcon(int playerLevel) => table.Whole(Math.Min(playerLevel, maxLevel), 3, emptyIsZero: true);

    public static float GetLevelUpRate(int playerLevel) => (float)GameData.exp / GetLevelUpExp(Math.Min(playerLevel, maxLevel));
}
