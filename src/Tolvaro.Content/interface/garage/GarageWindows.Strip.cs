namespace Tolvaro.Content;

// The strip of planes: twelve slots of a fifth of the screen, one group of buttons for each kind, and the frame
// that marks the browsed plane. The strip slides as one; its x is in screen widths.
public static partial class GarageWindows
{
    const float Slot = 160, SlotBottom = 20, SlotHeight = 112; // reference pixels

    static readonly Lazy<Texture> Frame = new(() => Painter.Picture(64, 64, canvas =>
    {
        canvas.Box(1.5f, 1.5f, 61, 61, Ink.Line(Palette.Amber, 3), 12);
        canvas.Box(4, 4, 56, 56, Ink.Line(Palette.Amber.WithAlpha(0.35f), 2), 10);
    }));

    static SceneObject Strip(UIMyPlane garage)
    {
        var strip = new SceneObject("planeBt");
        var airliners = strip.AddChild(new SceneObject("passengerPlaneBt"));
        var fighters = strip.AddChild(new SceneObject("battlePlaneBt"));
        for (int i = 0; i < GameData.passengerPlaneNum; i++)
        {
            var slot = new Rect(i * Slot + 8, SlotBottom, Slot - 16, SlotHeight);
            var back = Kit.Panel(slot, inset: true);
            back.Object.Name = $"btBack{i + 1}";
            garage.btBack[i] = strip.AddChild(back.Object);
            garage.passengerButton[i] = PlaneButton(airliners, slot, AirportAndPlaneData.PassengerplaneName[i], Named(PlaneData.PassengerPlaneOriginData, PlaneData.GetPassengerName, i + 1), airliner: true);
            garage.battleButton[i] = PlaneButton(fighters, slot, AirportAndPlaneData.BattlePlaneName[i], Named(PlaneData.BattlePlaneOriginData, PlaneData.GetBattleName, i + 1), airliner: false);
        }
        var frame = Kit.PictureAt(Frame.Value, new(8, SlotBottom, Slot - 16, SlotHeight), name: "lightBox");
        frame.Border = 14;
        frame.Lift = 6;
        garage.lightBox = strip.AddChild(frame.Object);
        (garage.planeBt, garage.passengerPlaneBt, garage.battlePlaneBt) = (strip, airliners, fighters);

        return strip;
    }

    /// <summary>The plane's name from its table; a strip made before the tables are read is left unnamed.</summary>
    static string Named(string? table, Func<int, string> name, int id) => table == null ? "" : name(id);

    /// <summary>A plane's picture on its slot, with its name below: the picture is what a press hits.</summary>
    static Button PlaneButton(SceneObject group, Rect slot, string model, string title, bool airliner)
    {
        var picture = Kit.PictureAt(PlanePortraits.For(model, airliner), new(slot.X + (slot.Width - PlanePortraits.Width) / 2, slot.Y + 22, PlanePortraits.Width, PlanePortraits.Height), name: model);
        var name = Kit.Text(title, rect: new(slot.X, slot.Y + 4, slot.Width, 18), size: 13, colour: Palette.QuietText);
        picture.Object.AddChild(name.Object);
        name.Object.LocalPosition -= picture.Object.LocalPosition;
        group.AddChild(picture.Object);
        return picture.Object.Add(new Button());
    }
}
