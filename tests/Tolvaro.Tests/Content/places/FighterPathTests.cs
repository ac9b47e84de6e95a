/*
 * Gathers the paths into one theory case each and looks them up in the shared library catalogue,
 * without opening a scene. Fixed paths are listed by hand, while those of planes, airports and
 * courses are built from the game's own tables, so a new table entry is tested without a change
 * here.
 */
using Tolvaro.Content.Aircraft;

namespace Tolvaro.Tests.Content;

/// <summary>Whatever the fighter's flight asks for by path is in the game: its plane and shadow, the airports, courses, goals and rockets.</summary>
public sealed class FighterPathTests
{
    public static TheoryData<string> Paths()
    {
        TheoryData<string> paths =
        [
            "gameResource/ring", "gameResource/finalring", "gameResource/bazi", "gameResource/star", "gameResource/Target",
            "Model/Weapon/Rocket", "gameResource/battleshadow", "gameResource/AudioInBattle",
            "gameResource/FXManager", "gameResource/FXManagerForSmallDevice",
        ];
        foreach (var plane in Fleet.Fighters)
        {
            paths.Add(Fleet.FighterFolder + plane.Name);
            paths.Add($"pictures/planeShadow/{plane.Name}_shadow");
        }
        foreach (string airport in AirportAndPlaneData.airportName) paths.Add("Airport/" + airport);
        // Courses are numbered from 1, and 12 is included.
        for (int course = 1; course <= 12; course++) paths.Add(RingController.PathName(course));
        return paths;
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void The_path_is_in_the_game(string path) =>
        Assert.True(Library.Catalogue.TemplatePaths.Contains(path) || Library.Catalogue.ResourcePaths.Contains(path), path);

    /// <summary>
    /// Entry 0 of the name table must equal a fleet name exactly, letter case included.
    /// </summary>
    [Fact]
    public void The_first_fighter_of_the_table_is_one_the_game_has() =>
        Assert.Contains(Fleet.Fighters, plane => plane.Name == AirportAndPlaneData.BattlePlaneName[0]);
}
