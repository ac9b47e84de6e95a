namespace Tolvaro.Runtime;

/// <summary>A behaviour that the host calls back; the host finds it by its object's name.</summary>
public interface IHostReceiver
{
    void Receive(string method, string? argument);
}
