namespace Tolvaro.Runtime;

/// <summary>What the game is embedded in: it takes calls by name and answers through an <see cref="IHostReceiver"/>.</summary>
public interface IHost
{
    /// <returns>A bool, an int or a float; null for a command.</returns>
    object? Call(string method, params ReadOnlySpan<object> arguments);

    /// <summary>Runs at the start of every frame: the moment for callbacks.</summary>
    void Step();
}
