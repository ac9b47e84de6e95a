namespace Tolvaro.Lab;

/// <summary>Plays each shot's session up to its moment and draws it into a hidden picture of a fixed size, as the game's window of that size shows it.</summary>
sealed class ShotCamera(int width, int height) : IDisposable
{
    readonly OffscreenView view = new(width, height, asTheWindowDraws: true);

    public byte[] Take(Shot shot)
    {
        using var session = shot.Start?.Invoke() ?? new Session(shot.Chosen?.Invoke() ?? shot.Options);
        shot.Arrange(session);
        if (session.Errors.FirstOrDefault() is { } error) throw new InvalidOperationException(error);
        // Drawn, then drawn again a frame later, as the window shows it: a screen at rest has its world drawn once more at
        // the window's own pixels, and one that moves keeps its moving picture.
        view.Draw(session.Stage);
        session.Step();
        return view.RenderPng(session.Stage);
    }

    public void Dispose() => view.Dispose();
}
