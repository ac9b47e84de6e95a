/*
 * Checks what happens when the player closes the game while the profile store cannot write. A real
 * store in a temporary folder is blocked by a directory in the way of its new file, then changed
 * so that there is something to save. MayEnd is the question's gate: it returns false and brings
 * up the question, and later frames show it, take the answer and set WantsToQuit on the stage.
 */
using Tolvaro.Tests.Game.Frontend;

namespace Tolvaro.Tests.Desktop.host;

public sealed class UnsavedQuitTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>The entry scene with the question put on the stage before it, as the game starts.</summary>
    static (Session, UnsavedQuit) Started(ProfileStore store)
    {
        // The session plays on its own in-memory profile; the store under test is handed only to
        // the question, so the game's saves do not disturb it.
        var session = new Session(new SessionOptions { Profile = FrontEnd.PastTheLessons(null) });
        var question = UnsavedQuit.Prepare(session.Stage, store);
        session.Open(FrontEnd.Scene);
        session.Step(2);
        return (session, question);
    }

    [Fact]
    public void Quitting_while_the_profile_cannot_be_saved_asks_first_and_the_game_stands_still_meanwhile()
    {
        Assert.True(ProfileStore.TryOpen(folder.Path, out var store, out _));
        var (game, question) = Started(store);
        // A deconstructed variable cannot be declared with using, so a second name takes care of
        // disposal.
        using var running = game;
        game.Step(2);
        Assert.False(question.Asking);
        Assert.True(question.MayEnd(), "a profile that saves lets the game end at once");

        // A directory under the name of the store's new file makes writing that file fail.
        var obstacle = Directory.CreateDirectory(folder[ProfileStore.FileName + ".new"]);
        // Without a pending change there would be nothing left unsaved to ask about.
        store.Preferences.Write("host.gold", 6);
        Assert.False(question.MayEnd());
        game.Step(2);
        Assert.True(question.Asking && question.stay!.IsLive && question.quit!.IsLive);
        // The game's clock is stopped while the question is up, and staying must set it back to 1.
        Assert.Equal(0, Clock.Scale);
        // The home page under it takes no click; the back key is the question's, and means stay.
        game.Click(UIHomePage.instance!.play!);
        game.Step(2);
        Assert.Equal(GameState.State.HomePage, GameState.state);
        game.Press(Key.Back);
        game.Step(2);
        Assert.False(question.Asking || question.stay.IsLive);
        Assert.Equal(1, Clock.Scale);
        game.Click(UIHomePage.instance!.play!);
        game.Step(2);
        Assert.Equal(GameState.State.PlaneShow, GameState.state);

        // Asked again: "Quit anyway" ends the game, and so does closing the window once more.
        Assert.False(question.MayEnd());
        game.Step(2);
        game.Click(question.quit);
        game.Step(2);
        Assert.True(game.Stage.WantsToQuit);
        // The directory is still in the way, so this passes because of the player's answer and not
        // because a save succeeded.
        Assert.True(question.MayEnd());
    }

    [Fact]
    public void A_save_that_succeeds_while_asked_ends_the_game_as_the_player_asked()
    {
        Assert.True(ProfileStore.TryOpen(folder.Path, out var store, out _));
        var (game, question) = Started(store);
        using var running = game;
        var obstacle = Directory.CreateDirectory(folder[ProfileStore.FileName + ".new"]);
        store.Preferences.Write("host.money", 900);
        Assert.False(question.MayEnd());
        game.Step(2);
        Assert.False(game.Stage.WantsToQuit);

        // From here on the store can write again.
        obstacle.Delete();
        var retry = new SaveRetry(store, store.Preferences);
        // The retry is stepped by hand to its interval, which stands in for the game loop and
        // saves without a real wait.
        retry.Step(0);
        retry.Step(SaveRetry.Interval);
        game.Step(2);

        // No button was clicked: the successful save alone carries out the quit asked for earlier.
        Assert.True(game.Stage.WantsToQuit);
        Assert.True(question.MayEnd());
        // Opening the folder afresh shows that the balance reached the disk and not just the first
        // store's memory.
        Assert.True(ProfileStore.TryOpen(folder.Path, out var again, out _));
        Assert.Equal(900, again.Preferences.ReadInt("host.money"));
    }
}
