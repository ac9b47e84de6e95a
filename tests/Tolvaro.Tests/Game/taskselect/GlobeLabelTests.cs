using Tolvaro.Content;
using Tolvaro.Content.Places;

namespace Tolvaro.Tests.Game.taskselect;

/// <summary>
/// The globe turned for each flight and forced landing of the task table: its airports named above the cards, and no
/// name over another or over the warning.
/// </summary>
public sealed class GlobeLabelTests
{
    /// <summary>
    /// First legs that the globe cannot show together with the other flights from the same airport, or at all: the far
    /// side of the world from it. The carrier is airport 0.
    /// </summary>
    static readonly HashSet<(int From, int To)> OutOfView = [(3, 9), (5, 9), (6, 4), (13, 4), (13, 1), (0, 4), (0, 9), (0, 11)];

    [Fact]
    public void Every_flight_of_the_table_shows_its_first_leg_above_the_cards_and_no_name_over_another_or_the_warning()
    {
        using var session = TaskPreviewFixture.Open(TaskPreviewFixture.Veteran(8));
        var labels = EarthAndPlaneControl.instance!.earth!.Get<GlobeLabels>();
        var keepOut = TaskCards.KeepOut.Select(area => area.Scaled(Screen.PerReferencePixel)).ToArray();
        var hidden = new HashSet<(int, int)>();
        int flights = 0, landings = 0;
        for (int line = 0; line <= TaskData.levelFieldsEndLine[^1]; line++)
        {
            int mode = TaskData.getMethodID(line);
            if (mode == (int)PlayingMethod.Method.PassengerForceLanding)
            {
                // The warning stands by its airport, which keeps its pin and its name.
                TaskData.BuildPassengerTask(0, line);
                UITask.instance!.setCurrentTask(0);
                session.Wait(180 / EarthAndPlaneControl.instance.earthRotateSpeed + 1);
                int airport = TaskData.passengerTask[0].airports[0];
                Assert.True(Named(labels, airport), $"Line {line}: the forced landing's airport {airport} is not named.");
                var warning = labels.warning!.Area;
                Assert.DoesNotContain(labels.pins, pin => pin.spot.Side != PinLayout.Side.None && PinLayout.Overlap(pin.spot.Name, warning));
                landings++;
                continue;
            }
            if (mode is not ((int)PlayingMethod.Method.PassengerFlyingLand or (int)PlayingMethod.Method.BattleFlyingLand)) continue;
            bool airliner = mode == (int)PlayingMethod.Method.PassengerFlyingLand;
            if (airliner) TaskData.BuildPassengerTask(0, line);
            else TaskData.BuildBattleTask(0, line);
            UITask.instance!.setCurrentTask(airliner ? 0 : 1);
            session.Wait(180 / EarthAndPlaneControl.instance.earthRotateSpeed + 1);
            flights++;

            int[] airports = airliner ? TaskData.passengerTask[0].airports : TaskData.battleTask[0].airports;
            var (from, to) = airliner ? (airports[0], airports[1]) : (0, airports[0]);
            if (!Named(labels, from)) hidden.Add((from, from));
            if (!Named(labels, to)) hidden.Add((from, to));

            var shown = labels.pins.Where(pin => pin.spot.Head).Select(pin => new Rect(pin.at.X - GlobeLabels.Head, pin.at.Y - GlobeLabels.Head, 2 * GlobeLabels.Head, 2 * GlobeLabels.Head)).ToList();
            shown.AddRange(labels.pins.Where(pin => pin.spot.Side != PinLayout.Side.None).Select(pin => pin.spot.Name));
            for (int a = 0; a < shown.Count; a++)
            {
                Assert.DoesNotContain(keepOut, area => PinLayout.Overlap(area, shown[a]));
                for (int b = a + 1; b < shown.Count; b++) Assert.False(PinLayout.Overlap(shown[a], shown[b]), $"Line {line}: {shown[a]} lies over {shown[b]}.");
            }
        }
        Assert.True(flights > 30 && landings > 0, $"Only {flights} flights and {landings} forced landings in the table.");
        Assert.Equal(OutOfView.Order(), hidden.Order());
    }

    /// <summary>Whether an airport's pin, or the carrier's for 0, shows with its name, both above the cards.</summary>
    static bool Named(GlobeLabels labels, int airport)
    {
        var pin = labels.pins[airport == 0 ? labels.pins.Length - 1 : airport - 1];
        return pin.spot.Head && pin.spot.Side != PinLayout.Side.None;
    }
}
