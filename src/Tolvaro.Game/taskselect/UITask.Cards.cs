/*
 * Fills one task card with its texts, reward, requirement and pictures. The slot's parity picks
 * the airliner or fighter table and half the slot is the index there, so slot 3 shows fighter task
 * 1. TaskData must already hold the tasks for the player's level, which setTaskList sees to before
 * it calls FillCard for each slot.
 */
using System.Globalization;

namespace Tolvaro.Game;

public sealed partial class UITask
{
    void FillCard(int slot)
    {
        bool airliner = slot % 2 == 0;
        int mode;
        if (airliner)
        {
            var task = TaskData.passengerTask[slot / 2];
            mode = task.taskID;
            Write(taskTitle[slot], task.title);
            Write(taskDescription[slot], task.description);
            Write(taskRewardCash[slot], task.reward_cash.ToString(CultureInfo.InvariantCulture));
            Write(taskRewardExp[slot], "Exp:" + task.reward_xp.ToString(CultureInfo.InvariantCulture));
            Write(taskRequire[slot], task.require_oil.ToString(CultureInfo.InvariantCulture));
            // Only a flight from airport to airport is limited by its fuel.
            bool fuelled = mode == (int)PlayingMethod.Method.PassengerFlyingLand;
            // Set both ways, so a card filled again with another kind of task gets its fuel
            // display back.
            taskRequire[slot]?.Object.Active = fuelled;
            taskRequireIcon[slot / 2]?.Object.Active = fuelled;
            taskRequireTitle[slot]?.Object.Active = fuelled;
        }
        else
        {
            var task = TaskData.battleTask[slot / 2];
            mode = task.taskID;
            Write(taskTitle[slot], task.title);
            Write(taskDescription[slot], task.description);
            Write(taskRewardCash[slot], task.reward_cash.ToString(CultureInfo.InvariantCulture));
            Write(taskRewardExp[slot], "Exp:" + task.reward_xp.ToString(CultureInfo.InvariantCulture));
            // A fighter card uses the same label for its time limit, which is in seconds.
            Write(taskRequire[slot], TimeLimitText(task.maxTime));
        }

        if (battleOrPassengerIcon[slot] is { } kind) kind.Texture = airliner ? passengerPlane : battlePlane;
        // The flag tables hold ten entries, by mode − 1; a mode outside 1 to 10 leaves the flag as
        // it was.
        if (playingMethodFlag[slot] is { } flag && mode is >= 1 and <= 10)
        {
            var size = playingMethodFlagSize[mode - 1];
            flag.Texture = playingMethodIcon[mode - 1];
            flag.Object.LocalPosition = playingMethodFlagPos[mode - 1];
            flag.Inset = new Rect(0, 0, size.X * UIadjustScreen.screenScale.X, size.Y * UIadjustScreen.screenScale.Y);
        }
    }

    /// <summary>Minutes, seconds and hundredths, each at least two digits: 95.5 seconds reads 01:35:50.</summary>
    public static string TimeLimitText(float seconds)
    {
        // Casts cut off rather than round: 95.5 gives 95, so 1 minute and 35 seconds, and 9550 %
        // 100 gives 50. From 100 minutes on, the first field grows to three digits.
        int whole = (int)seconds;
        int hundredths = (int)(seconds * 100) % 100;
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60:00}:{whole % 60:00}:{hundredths:00}");
    }

    static void Write(Label? label, string text) => label?.Text = text;
}
