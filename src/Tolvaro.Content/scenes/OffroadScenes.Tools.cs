using Tolvaro.Content.Airports;

namespace Tolvaro.Content;

// The two developers' screens: the level picker and the airport layout.
public static partial class OffroadScenes
{
    // The picker's grid in fractions of the screen: six columns from the left, the first row under the header.
    const float PickerLeft = 0.125f, PickerTop = 0.82f, PickerSpacing = 0.15f;

    // The header of a developers' screen, in front of what moves under it.
    const float HeaderDepth = 10;

    static SceneObject[] PickerScene()
    {
        var header = Header("Level picker", "Swipe up or down for more lines.  A line flies at once.", out var back);
        var gesture = new GestureRecognition();
        var backdrop = Backdrop(new(0, 60, 0), new(-4, 200, 0));
        var picker = new TempButton
        {
            mainCamera = backdrop[0].Get<Camera>(),
            gesture = gesture,
            firstPosx = PickerLeft,
            firstPosy = PickerTop,
            interval = PickerSpacing,
        };
        Kit.PictureAt(KitPictures.Shade, new(0, 0, 800, 480), name: "Veil").Lift = 0;
        var veil = Kit.Group("Veil");
        return
        [
            new SceneObject("Platform", new Platform()),
            new SceneObject("Start", new OffroadStart { loadsTasks = true, close = back }),
            .. backdrop,
            veil,
            new SceneObject("gesture", gesture),
            new SceneObject("TempButton", picker),
            header,
        ];
    }

    /// <param name="back">The button in its corner that leaves the screen.</param>
    static SceneObject Header(string title, string hint, out Button back)
    {
        Kit.Panel(new(0, 432, 800, 48));
        back = Kit.IconButton<Button>(Icon.Back, rect: new(8, 436, 40, 40));
        Kit.Title(title, rect: new(56, 432, 240, 48), size: 20, across: Align.Start);
        Kit.Text(hint, rect: new(264, 432, 512, 48), size: 14, colour: Palette.QuietText, across: Align.End);
        var header = Kit.Group("Header");
        foreach (var part in header.Children) part.LocalPosition += new Vector3(0, 0, HeaderDepth);
        return header;
    }

    // The map: an overhead view of the whole world with its long side across the screen.
    // The map's middle lies a little north of the world's, so that the northernmost island clears the header.
    const float MapHalfHeight = 52_000, MapHeight = 30_000, SeaSize = 240_000; // m
    static readonly Vector3 MapCentre = new(7_000, 0, -4_500);

    static SceneObject[] AirportsScene()
    {
        var camera = new SceneObject("Map Camera", new Camera { IsMain = true, FlatHalfHeight = MapHalfHeight, Near = 100, Far = 4 * MapHeight, Background = Colour.Hex(0x1B6A9C) })
        {
            LocalPosition = MapCentre + new Vector3(0, MapHeight, 0),
            LocalAngles = new(90, 90, 0),
        };
        var tool = new test();
        var names = new AirportNames { mapCamera = camera.Get<Camera>() };
        var sea = Assets.Load<Material>(SkyAndSea.Sea);
        var header = Header("Airport layout", "The distance of every pair goes to the log.", out var back);
        var objects = new List<SceneObject> { new("Start", new OffroadStart { close = back }), camera, new("Sea", new Model(SkyDome.SeaPlane(SeaSize), sea!)) { LocalPosition = MapCentre } };
        foreach (var site in AirportSites.All)
        {
            var airport = AirportTemplates.Make(site);
            tool.airPorts[site.Id - 1] = names.airports[site.Id - 1] = airport;
            names.names[site.Id - 1] = Kit.Text(site.Name, rect: new(0, 0, 160, 24), size: Kit.BodyText, bold: true);
            names.names[site.Id - 1]!.Offset = new(0, 22);
            objects.Add(airport);
        }
        objects.Add(Kit.Group("Names", names));
        objects.Add(new SceneObject("test", tool));
        objects.Add(header);
        return [.. objects];
    }
}
