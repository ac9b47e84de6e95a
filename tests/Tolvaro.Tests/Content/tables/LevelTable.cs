namespace Tolvaro.Tests.ContentTables;

static class LevelTable
{
    public const string Path = "gameData/lv";

    /// <summary>Experience needed to leave a level; the game fixes it above 29.</summary>
    public static int Threshold(int level) => level > 29 ? 190001 : Shipped.Whole(Shipped.Rows(Path)[level][1]);
}
