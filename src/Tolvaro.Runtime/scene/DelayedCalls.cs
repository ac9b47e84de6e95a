namespace Tolvaro.Runtime;

/// <summary>Calls that wait for game time to pass, in the order they were asked for.</summary>
internal sealed class DelayedCalls
{
    readonly List<(Behaviour Owner, double Due, int AskedInFrame, Action Action)> calls = [];

    public void Add(Behaviour owner, float seconds, Action action) => calls.Add((owner, Clock.GameTime + seconds, Clock.Frame, action));

    public void RunDue()
    {
        for (int i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            bool due = call.AskedInFrame != Clock.Frame && call.Due <= Clock.GameTime + 1e-6;
            if (!due && call.Owner.Exists()) continue;
            calls.RemoveAt(i--);
            if (call.Owner.Exists()) call.Action();
        }
    }
}
