/*
 * Drives GameWindow, and the built program, with real pointer and key events from xdotool, then
 * checks what the game received and which pixels the window shows. In the tests that own a window,
 * the test thread runs window.Run, whose callback is called again and again until it returns
 * false; a background task sends the input meanwhile. The scene's recorder carries the result
 * back: the callback polls it and ends the loop soon after the input arrives, or after 20 seconds.
 * The last two tests start a separate process through BuiltGame and see only its window, exit
 * code, stderr and profile folder.
 */
using System.Diagnostics;

namespace Tolvaro.Tests.Desktop;

/// <summary>The game in a real window on the X display, clicked with the X server's own tools.</summary>
public sealed class WindowTests
{
    // The window is wider than the screen's shape, so the picture stands between bars 100 points wide.
    const int WindowWidth = 1000, WindowHeight = 480;

    [Fact]
    public void A_click_lands_on_the_button_under_it_and_the_window_shows_the_result()
    {
        _ = Display.Name;
        using var session = new Session(new() { Catalogue = ButtonScene.Catalogue() }).Open(ButtonScene.Name);
        var recorder = session.Stage.Scene.Find("recorder")!.Get<ButtonScene.Recorder>();
        using var window = new GameWindow(session.Stage, WindowWidth, WindowHeight);

        // These outlive a single callback: id and click are filled once by ??=, while the counter
        // lets ten more callbacks pass after the press, so that its effect can be drawn before the
        // window is read.
        string? id = null;
        Task? click = null;
        int picturesAfterPress = 0;
        var clock = Stopwatch.StartNew();
        window.Run(() =>
        {
            // The search must run inside the loop, as --sync waits for a visible window of this
            // process.
            id ??= Tool.Text("xdotool", $"search --sync --onlyvisible --pid {Environment.ProcessId}").Split('\n')[0];
            // Halfway across the window, a quarter of the way down: screen pixel (400, 360).
            click ??= Task.Run(() => Tool.Output("xdotool", $"mousemove --window {id} 500 120 click 1"));
            if (recorder.pressedAt != null) picturesAfterPress++;
            return picturesAfterPress < 10 && clock.Elapsed < TimeSpan.FromSeconds(20);
        });
        // Wait also rethrows a failure of the background task, which would otherwise show only as
        // a missing press.
        click?.Wait();

        Assert.NotNull(recorder.pressedAt);
        Assert.Equal(400, recorder.pressedAt.Value.X, 1.5f);
        // Screen y runs upwards: the click 120 below the top of a 480 high window is at 480 - 120
        // = 360, and x is 500 less the 100 wide bar.
        Assert.Equal(360, recorder.pressedAt.Value.Y, 1.5f);
        // That is above the button, which stays as it was; a second click in its middle changes it.
        Assert.Equal(ButtonScene.Half(ButtonScene.Idle), recorder.button!.Tint);

        // The press must be cleared first, or the second loop would count the old one and stop
        // after ten callbacks.
        recorder.pressedAt = null;
        picturesAfterPress = 0;
        clock.Restart();
        window.Run(() =>
        {
            // At first click still holds the finished task of the first loop, so this condition
            // holds once 200 ms have passed. Each later task that finishes before the loop ends is
            // followed by another click.
            if (clock.ElapsedMilliseconds > 200 && click is { IsCompleted: true }) click = Task.Run(() => Tool.Output("xdotool", $"mousemove --window {id} 500 240 click 1"));
            if (recorder.pressedAt != null) picturesAfterPress++;
            return picturesAfterPress < 10 && clock.Elapsed < TimeSpan.FromSeconds(20);
        });
        click?.Wait();

        // Xwd reads the whole window with its bars, while Capture gives the 800 by 480 screen
        // alone, so the same button centre is (500, 240) here and (400, 240) there.
        var shown = Xwd.Window(id!);
        var captured = window.Capture();
        Assert.Equal((800, 480), (captured.Width, captured.Height));
        Assert.True(captured.At(400, 240).IsNear(ButtonScene.Pressed, 0.02f), "a screenshot is of the game's screen, without the bars");
        Assert.Equal((WindowWidth, WindowHeight), (shown.Width, shown.Height));
        Assert.True(shown.At(500, 240).IsNear(ButtonScene.Pressed, 0.02f), $"the button turned amber: {shown.At(500, 240)}");
        Assert.True(shown.At(500, 60).IsNear(ButtonScene.Background, 0.02f), $"the background: {shown.At(500, 60)}");
        // The bars cover x from 0 to 100 and from 900 to 1000, so 50 and 950 are the middles of
        // the two.
        Assert.Equal(Colour.Black, shown.At(50, 240));
        Assert.Equal(Colour.Black, shown.At(950, 240));
    }

    [Fact]
    public void After_a_resize_the_picture_keeps_its_proportion_and_a_click_still_lands_where_it_points()
    {
        _ = Display.Name;
        using var session = new Session(new() { Catalogue = ButtonScene.Catalogue() }).Open(ButtonScene.Name);
        var recorder = session.Stage.Scene.Find("recorder")!.Get<ButtonScene.Recorder>();
        using var window = new GameWindow(session.Stage, WindowWidth, WindowHeight);
        string? id = null;
        Task? acting = null;
        int picturesAfterPress = 0;
        var clock = Stopwatch.StartNew();
        window.Run(() =>
        {
            // The whole sequence runs off the loop's thread, so the window can go on handling
            // events while xdotool waits for the new size.
            acting ??= Task.Run(() =>
            {
                id = Tool.Text("xdotool", $"search --sync --onlyvisible --pid {Environment.ProcessId}").Split('\n')[0];
                Tool.Output("xdotool", $"windowsize --sync {id} 800 600");
                // The pause gives the window time to lay out the picture anew before the click is
                // translated to a screen point.
                Thread.Sleep(300);
                // The middle of the window is the middle of the screen, whose bars now lie above and below.
                Tool.Output("xdotool", $"mousemove --window {id} 400 300 click 1");
            });
            if (recorder.pressedAt != null) picturesAfterPress++;
            return picturesAfterPress < 10 && clock.Elapsed < TimeSpan.FromSeconds(20);
        });
        acting?.Wait();

        // The scale is the smaller of 800/800 and 600/480, so 1, which leaves (600 - 480) / 2 = 60
        // pixels above and below. The click at y 300 is therefore at screen y 240.
        Assert.Equal(new Letterbox(800, 600, 800, 480), window.Letterbox);
        Assert.NotNull(recorder.pressedAt);
        Assert.Equal(new Vector2(400, 240), recorder.pressedAt.Value, (a, b) => Vector2.Distance(a, b) < 1.5f);
        var shown = Xwd.Window(id!);
        Assert.Equal((800, 600), (shown.Width, shown.Height));
        Assert.Equal(Colour.Black, shown.At(400, 30));
        Assert.Equal(Colour.Black, shown.At(400, 570));
        Assert.True(shown.At(400, 300).IsNear(ButtonScene.Pressed, 0.02f), $"the button turned amber: {shown.At(400, 300)}");
        // 200 by 100 screen pixels are still 200 by 100 window pixels, as the window's scale is 1 again.
        Assert.True(shown.At(305, 300).IsNear(ButtonScene.Pressed, 0.02f) && shown.At(295, 300).IsNear(ButtonScene.Background, 0.02f));
    }

    [Fact]
    public void Keys_reach_the_game_by_their_place_on_the_keyboard()
    {
        _ = Display.Name;
        using var session = new Session(new() { Catalogue = ButtonScene.Catalogue() }).Open(ButtonScene.Name);
        var recorder = session.Stage.Scene.Find("recorder")!.Get<ButtonScene.Recorder>();
        using var window = new GameWindow(session.Stage, WindowWidth, WindowHeight);
        Task? typing = null;
        var clock = Stopwatch.StartNew();
        window.Run(() =>
        {
            typing ??= Task.Run(() =>
            {
                string id = Tool.Text("xdotool", $"search --sync --onlyvisible --pid {Environment.ProcessId}").Split('\n')[0];
                // Escape is expected as Key.Back. The loop ends at six recorded keys and the list
                // must match exactly, so q, typed last, must add nothing to it.
                Tool.Output("xdotool", $"windowfocus --sync {id} key --delay 80 Escape a d w s space q");
            });
            return recorder.keys.Count < 6 && clock.Elapsed < TimeSpan.FromSeconds(20);
        });
        typing?.Wait();
        Assert.Equal([Key.Back, Key.A, Key.D, Key.W, Key.S, Key.Space], recorder.keys);
    }

    [Fact]
    public void The_built_game_opens_its_window_takes_a_click_and_saves_and_exits_on_a_stop_signal()
    {
        using var built = new BuiltGame($"--window {WindowWidth}x{WindowHeight}");
        var game = built.Process;
        // The window belongs to the child process, so the search takes its id and not the test's
        // own; --sync makes it wait until the game has opened the window.
        string id = Tool.Text("xdotool", $"search --sync --onlyvisible --pid {game.Id}").Split('\n')[0];
        Assert.Equal("Tolvaro", Tool.Text("xdotool", $"getwindowname {id}"));
        Tool.Output("xdotool", $"mousemove --window {id} 500 240 click 1");
        Thread.Sleep(300);
        var shown = Xwd.Window(id);
        Assert.Equal((WindowWidth, WindowHeight), (shown.Width, shown.Height));
        Assert.False(game.HasExited, "the game still runs after the click");

        // Process.Kill would end the game at once with no chance to save, so the signal is sent
        // with the kill tool.
        Process.Start("kill", $"-TERM {game.Id}")!.WaitForExit();
        // ExitCode can be read only after the process has ended, so this bounded wait has to come
        // first.
        Assert.True(game.WaitForExit(10_000), "the game stops on a stop signal");
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(Path.Combine(built.ProfileFolder, "tolvaro.log")));
    }

    /// <summary>
    /// The two bad options run with a display present, so a missing display cannot be what stops
    /// them.
    /// </summary>
    [Theory]
    [InlineData("--window 10x10", true)]
    [InlineData("--frobnicate", true)]
    [InlineData("--screen 1024x600", false)] // good options, but no display to open a window on
    public void A_bad_option_or_no_display_stops_the_built_game_with_one_line(string arguments, bool hasDisplay)
    {
        using var built = new BuiltGame(arguments, onDisplay: hasDisplay);
        // Without a time limit, this wait also lasts until the redirected stderr has been read to
        // its end, so Said is complete below.
        built.Process.WaitForExit();
        Assert.NotEqual(0, built.Process.ExitCode);
        var said = Assert.Single(built.Said);
        Assert.StartsWith("tolvaro: ", said);
    }
}
