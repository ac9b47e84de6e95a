using System.Globalization;

namespace Tolvaro.Desktop;

// Local notifications: one that falls due while the game runs is a toast; one due while it was closed has passed.
public sealed partial class LocalHost
{
    const int Notices = (int)NotificationType.END;

    /// <summary>Due instants in wall-clock seconds, 0 for none; read from the profile on the first frame.</summary>
    long[]? due;

    readonly string[] messages = new string[Notices];

    /// <summary>The wall clock when this run began, seconds.</summary>
    long startedAt;

    static string DueKey(int id) => $"{Prefix}notice{id}";

    static string TextKey(int id) => $"{Prefix}notice{id}.text";

    void Schedule(int id, int hasGetReward, long delay, string message)
    {
        if (id < 0 || id >= Notices) return;
        long at = Now + delay / 1000;
        // The daily reward's reminder waits for the next day, when there is a reward to take.
        if (id == (int)NotificationType.DailyReward) at = Math.Max(at, NextMidnight());
        Due[id] = at;
        messages[id] = message;
        Store.Write(DueKey(id), at.ToString(CultureInfo.InvariantCulture));
        Store.Write(TextKey(id), message);
    }

    void Cancel(int id)
    {
        if (id < 0 || id >= Notices) return;
        Due[id] = 0;
        Store.Remove(DueKey(id));
        Store.Remove(TextKey(id));
    }

    long[] Due
    {
        get
        {
            if (due != null) return due;
            startedAt = Now;
            due = new long[Notices];
            for (int id = 0; id < Notices; id++)
            {
                due[id] = Seconds(DueKey(id));
                messages[id] = Store.ReadString(TextKey(id));
            }
            return due;
        }
    }

    void StepNotices()
    {
        long now = Now;
        for (int id = 0; id < Notices; id++)
        {
            long at = Due[id];
            if (at == 0 || at > now) continue;
            bool whileRunning = at >= startedAt;
            string message = messages[id];
            Cancel(id);
            if (whileRunning) Say(message);
        }
    }

    static long NextMidnight() => Clock.Now.Date.AddDays(1).Ticks / TimeSpan.TicksPerSecond;
}
