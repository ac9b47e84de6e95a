namespace Tolvaro.Lab;

/// <summary>A named view of the running game: <paramref name="Arrange"/> plays a new session up to the moment of the picture.</summary>
/// <param name="Chosen">Works out the options when the picture is taken, for a view that has to search for them.</param>
/// <param name="Start">Starts the session itself, for a view that begins where the lab's flights begin.</param>
public sealed record Shot(string Name, Action<Session> Arrange, SessionOptions? Options = null, Func<SessionOptions>? Chosen = null, Func<Session>? Start = null);
