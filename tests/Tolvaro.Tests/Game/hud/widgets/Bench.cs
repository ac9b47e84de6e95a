namespace Tolvaro.Tests.Widgets;

/// <summary>A scene of a few objects under a full-screen main camera, on a screen of any size, played by mouse or fingers.</summary>
sealed class Bench : IDisposable
{
    public Bench(SceneObject[] objects, int width = 800, int height = 480, bool touch = false, Action<Catalogue>? more = null)
    {
        var catalogue = new Catalogue();
        catalogue.AddScene("bench", () => [new SceneObject("Main Camera", new Camera { IsMain = true }), .. objects]);
        more?.Invoke(catalogue);
        Session = new Session(new SessionOptions { Catalogue = catalogue, ScreenWidth = width, ScreenHeight = height, IsAndroid = touch });
        Session.Open("bench");
    }

    public Session Session { get; }
    public InputQueue Input => Session.Stage.Input;

    /// <summary>A button of the given inset, anchored at a fraction of the screen.</summary>
    public static SceneObject ButtonAt(float x, float y, Rect inset, bool adapts = false)
    {
        var node = new SceneObject("Button", new Picture { Inset = inset }, new Button()) { LocalPosition = new(x, y, 0) };
        if (adapts) node.Add(new UIadjustScreen());
        return node;
    }

    /// <summary>One finger's event, dealt out in the next frame.</summary>
    public void Touch(int finger, Vector2 at, FingerPhase phase, int frames = 1)
    {
        Input.Touch(finger, at, phase);
        Step(frames);
    }

    /// <summary>A finger that goes down at the first point, moves through the others, and lifts at the last.</summary>
    public void Stroke(params Vector2[] points)
    {
        Touch(0, points[0], FingerPhase.Began);
        for (int i = 1; i < points.Length; i++) Touch(0, points[i], FingerPhase.Moved);
        Touch(0, points[^1], FingerPhase.Ended);
    }

    /// <summary>The mouse goes down at the first point, moves through the others, and is let go at the last.</summary>
    public void MouseStroke(params Vector2[] points)
    {
        Input.MoveMouse(points[0]);
        Input.SetMouseButton(true);
        Step();
        for (int i = 1; i < points.Length; i++)
        {
            Input.MoveMouse(points[i]);
            Step();
        }
        Input.SetMouseButton(false);
        Step();
    }

    public void Step(int frames = 1) => Session.Step(frames);

    public void Dispose() => Session.Dispose();
}
