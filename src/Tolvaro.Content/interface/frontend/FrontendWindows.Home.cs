namespace Tolvaro.Content;

// The home page and the question whether to quit.
public static partial class FrontendWindows
{
    static SceneObject HomePage()
    {
        Kit.Title("TOLVARO", rect: new(0, 372, 800, 72), size: 64);
        Kit.Text("Fly the world's routes, from the first hop to the last carrier", rect: new(0, 334, 800, 24), size: 16, colour: Palette.Text);

        var play = Kit.PrimaryButton<Button>("Play", rect: new(304, 40, 192, 64), icon: Icon.Play);
        var daily = Kit.Button<Button>("Daily reward", rect: new(24, 48, 200, 48), icon: Icon.Gift);
        var sale = Kit.Button<Button>("Sale", rect: new(576, 48, 200, 48), icon: Icon.Shop);
        var countdown = Kit.Text("00:00:00", rect: new(576, 100, 200, 24), size: 16, colour: Palette.Amber, bold: true);
        var more = Kit.Button<Button>("More games", rect: new(600, 416, 176, 40), icon: Icon.Plus);
        var marker = Lifted(Kit.PictureAt(Dot(Palette.Red, Colour.White), new(762, 444, 20, 20), name: "hintPoint"), TopLift);

        return Kit.Group("UIHomePage", new UIHomePage { play = play, daily_reward = daily, sale = sale, saleTiming = countdown, moregame = more, hintPoint = marker });
    }

    static SceneObject ExitWindow()
    {
        var exit = new UIExit();
        Kit.Text("Your planes will wait for you in the hangar.", row: 0, size: 16, colour: Palette.QuietText);
        exit.no = Kit.PrimaryButton<Button>("Stay", row: 1, col: 0, icon: Icon.Plane);
        exit.yes = Kit.Button<Button>("Quit", ButtonStyle.Bad, row: 1, col: 1, icon: Icon.Exit);
        exit.moregames = Kit.Button<Button>("More games", row: 2, icon: Icon.Plus);
        var window = Kit.Window("Leave Tolvaro?", exit, width: 432);

        // Two layouts: the one in use, and one lifted clear of an advert the host may show below it.
        var (bottom, title) = (new SceneObject("posHolderBottom"), new SceneObject("posHolderTitle"));
        foreach (var part in window.Children.ToList())
            if (part.Name is not ("Veil" or "Panel" or "Rule" or "Title")) bottom.AddChild(part);
        title.AddChild(window.Child("Title")!);
        var lifted = new Vector3(0, AdvertRoom / Screen.ReferenceHeight, 0);
        exit.pos1 = window.AddChild(new SceneObject("pos1").With(bottom));
        exit.pos1Title = window.AddChild(new SceneObject("pos1Title").With(title));
        exit.pos2 = window.AddChild(new SceneObject("pos2") { LocalPosition = lifted });
        exit.pos2Title = window.AddChild(new SceneObject("pos2Title") { LocalPosition = lifted });
        (exit.posHolderBottom, exit.posHolderTitle) = (bottom, title);
        // The window stands at the origin like every screen; its parts stand in front of the home page's.
        foreach (var part in window.Children) part.LocalPosition += new Vector3(0, 0, ModalDepth);
        return window;
    }

    /// <summary>The depth of a modal window's parts: in front of every screen's.</summary>
    const float ModalDepth = 10;

    // How far the second layout lifts the question, reference pixels.
    const float AdvertRoom = 96;
}
