namespace Tolvaro.Content;

// The upgrade window: the plane's figures now and what the next level adds, with the way to pay for it.
public static partial class GarageWindows
{
    // The window is built where its code puts it back from: it stands a little in from the lower left corner.
    static readonly Vector2 WindowShift = new(96, 72);
    static readonly Rect WindowPanel = new(160 - 96, 104 - 72, 480, 272);

    const float ModalDepth = 10;

    // The fighter shows two rows, set half a row lower to stand in the middle of the panel.
    const float HalfRow = 16;

    static SceneObject LevelUpWindow()
    {
        var window = new UIPlaneLevelUpPopWindow();
        var veil = Kit.PictureAt(KitPictures.Shade, new(-WindowShift.X, -WindowShift.Y, 800 + 2 * WindowShift.X, 480 + 2 * WindowShift.Y), name: "Veil");
        veil.Lift = 0;
        Kit.Panel(WindowPanel);
        float left = WindowPanel.X + 32, top = WindowPanel.Top;
        Kit.Title("Upgrade", rect: new(WindowPanel.X, top - 52, WindowPanel.Width, 36), size: 26);
        Kit.Text("now", rect: new(left + 176, top - 80, 110, 18), size: 12, colour: Palette.QuietText, across: Align.Start, bold: true);
        Kit.Text("next level", rect: new(left + 300, top - 80, 110, 18), size: 12, colour: Palette.QuietText, across: Align.Start, bold: true);

        var shared = new SceneObject("publicAttr");
        var fuel = new SceneObject("passengerAttr");
        Row(shared, Icon.Up, "Top speed", top - 108, out window.originSpeed, out window.addSpeed);
        Row(shared, Icon.Wrench, "Durability", top - 140, out window.originDurability, out window.addDur);
        Row(fuel, Icon.Fuel, "Fuel", top - 172, out window.originOil, out window.addOil);
        (window.publicAttr, window.passengerAttr) = (shared, fuel);
        // The code puts the rows back to these places; they keep the window's depth.
        window.publicPosOnPassenger = new(0, 0, ModalDepth);
        window.publicPosOnBattle = Kit.At(new(0, -HalfRow), ModalDepth);

        window.no = Kit.Button<Button>("Not now", rect: new(WindowPanel.X + 32, WindowPanel.Y + 24, 196, 48), icon: Icon.Close);
        window.yes = Kit.PrimaryButton<Button>("Upgrade", rect: new(WindowPanel.Right - 228, WindowPanel.Y + 24, 196, 48), icon: Icon.Up);

        var group = Kit.Group("LevelUpPopWindow", window);
        group.AddChild(shared);
        group.AddChild(fuel);
        // In front of every screen's parts, as a modal window is.
        foreach (var part in group.Children) part.LocalPosition += new Vector3(0, 0, ModalDepth);
        return group;

        void Row(SceneObject owner, Icon icon, string caption, float middle, out Label? now, out Label? gain)
        {
            var parts = new List<SceneObject>
            {
                Kit.IconPicture(icon, rect: new(left, middle - 12, 24, 24), tint: (Palette.Cyan * 0.5f) with { A = 0.5f }).Object,
                Kit.Text(caption, rect: new(left + 34, middle - 10, 130, 20), size: 16, colour: Palette.QuietText, across: Align.Start).Object,
            };
            now = Kit.Text("", rect: new(left + 176, middle - 12, 110, 24), size: 20, across: Align.Start, bold: true);
            parts.Add(now.Object);
            parts.Add(Kit.Text("+", rect: new(left + 300, middle - 12, 16, 24), size: 20, colour: Palette.Green, across: Align.Start, bold: true).Object);
            gain = Kit.Text("", rect: new(left + 318, middle - 12, 90, 24), size: 20, colour: Palette.Green, across: Align.Start, bold: true);
            parts.Add(gain.Object);
            foreach (var part in parts) owner.AddChild(part);
        }
    }
}
