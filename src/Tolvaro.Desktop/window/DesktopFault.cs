namespace Tolvaro.Desktop;

/// <summary>Something about the computer that stops the game from starting; its message is one line for the player.</summary>
public sealed class DesktopFault(string message) : Exception(message);
