namespace Tolvaro.Lab;

/// <summary>A named view of the running game: <paramref name="Arrange"/> plays a new session up to the moment of the picture.</summary>
public sealed record Shot(string Name, Action<Session> Arrange, SessionOptions? Options = null);
