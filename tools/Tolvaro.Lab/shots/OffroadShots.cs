/*
 * Opens the task, picker and airport scenes directly in a new session and brings each to the
 * moment of its picture, with clicks or swipes where opening alone does not show the view.
 */
namespace Tolvaro.Lab;

/// <summary>The screens that the player's road does not pass, each opened as a developer opens it.</summary>
static class OffroadShots
{
    /// <summary>A player who has passed every lesson, with a day of flying behind the missions.</summary>
    static Dictionary<string, object> Flown => new(Enumerable.Range(1, 19).ToDictionary(step => $"haspassturtorial{step}", _ => (object)1))
    {
        // These entries join the nineteen lesson keys in a dictionary built anew on each read, so
        // shots do not share one.
        ["player_level"] = 6,
        ["dailytask1id"] = 1,
        ["dailytask1data"] = 4,
        ["todaysuccess"] = 7,
        ["isgetdailytask1reward"] = 1,
        ["dailytask2id"] = 12,
        ["dailytask2data"] = 150,
        ["todaypassengerdis"] = 160,
        ["dailytask3id"] = 8,
        ["dailytask3data"] = 4,
        ["todaybattlenum"] = 2,
    };

    static void Card(Session session, int tile)
    {
        session.Open(OffroadScenes.TaskCard).Step(3);
        session.Click(Board.tiles[tile]!);
        session.Wait(1);
    }

    /// <summary>
    /// Searched afresh on each read; First throws if no root object holds a board, so the task card
    /// scene must be open before this is read.
    /// </summary>
    static UITaskBoard Board => Stage.Current.Scene.Objects.Select(root => root.Find<UITaskBoard>()).First(board => board != null)!;

    public static IEnumerable<Shot> All =>
    [
        new("window-missions", session => session.Open(OffroadScenes.Missions).Wait(1), new() { Profile = Flown }),
        new("window-taskcard", session => Card(session, 0), new() { Profile = Flown }),
        new("window-taskcard-fighter", session => Card(session, 3), new() { Profile = Flown }),
        new("screen-picker", session => session.Open(OffroadScenes.Picker).Wait(1)),
        new("screen-picker-end", session =>
        {
            session.Open(OffroadScenes.Picker).Step(2);
            // Each swipe covers 0.4 of the screen's height, so five make two full heights of
            // finger travel.
            for (int swipe = 0; swipe < 5; swipe++) session.Drag(new(Screen.Width / 2f, Screen.Height * 0.3f), new(Screen.Width / 2f, Screen.Height * 0.7f), frames: 6);
            session.Wait(2);
        }),
        new("screen-airports", session => session.Open(OffroadScenes.Airports).Wait(1)),
    ];
}
