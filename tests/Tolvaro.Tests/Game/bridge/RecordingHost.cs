namespace Tolvaro.Tests.Game.bridge;

/// <summary>A host that answers from a table and remembers every call, with its arguments.</summary>
sealed class RecordingHost(Dictionary<string, object>? answers = null) : IHost
{
    public Dictionary<string, object> Answers { get; } = answers ?? new() { ["bridgeReady"] = true };
    public List<string> Calls { get; } = [];

    public object? Call(string method, params ReadOnlySpan<object> arguments)
    {
        Calls.Add(arguments.Length == 0 ? method : $"{method} {string.Join(' ', arguments.ToArray())}");
        return Answers.GetValueOrDefault(method);
    }

    public void Step() { }
}
