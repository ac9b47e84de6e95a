namespace Tolvaro.Content.Carrier;

/// <summary>
/// The carrier the fighter flies from. Its deck runs along +z with the bow at <see cref="BowZ"/>; the fighter waits on the
/// catapult near the stern, rolls onto the deck's axis at the turn mark and lifts its nose in the lift-off zone, which ends
/// where the deck does. The deck is a runway volume with a name of its own, so landing flags of the airports never change here.
/// </summary>
public static class Carrier
{
    public const string DeckName = "carrierDeck", TurnMarkName = "turnTrigger", FlyMarkName = "flyTrigger";
    public const string TurnMarkTag = "TurnMark", FlyMarkTag = "FlyMark";

    /// <summary>Where the fighter's origin waits, and its heading: a little off the deck's axis, to be turned onto it.</summary>
    public static readonly Vector3 StartPosition = new(5.4f, 38.1f, -151.5f);
    public static readonly Vector3 StartAngles = new(0, 352, 0);

    /// <summary>The deck's surface carries the fighter's tyres: its origin stands that far above them.</summary>
    public const float DeckTop = 38.1f - Aircraft.Stance.Fighter; // m

    public const float SternZ = -215, BowZ = 100, DeckWidth = 78; // m
    public const float DeckCentreX = -4; // m: the island stands to starboard, the catapult just right of the axis

    /// <summary>The deck volume reaches this far below the surface, deeper than the gear's reach and shallower than the body's.</summary>
    public const float DeckDepth = 2; // m

    /// <summary>The turn mark lies just ahead of the waiting fighter's nose (8.8 m before its origin), so the turn begins at once.</summary>
    public const float TurnMarkFrom = -141, TurnMarkTo = -125; // m along z

    /// <summary>
    /// The lift-off zone. The fighter gathers about 21 m/s each second, so it reaches the zone after 3.5 s at 74 m/s and leaves
    /// it at the bow after 5 s at 103 m/s: a second and a half to make the take-off gesture. It climbs all the way through
    /// the zone, so a longer one would hand the fighter over too high above the courses' start at 120 m.
    /// </summary>
    public const float FlyMarkFrom = -10, FlyMarkTo = BowZ; // m along z

    /// <summary>The zones are tall enough for a fighter that climbs inside them.</summary>
    const float ZoneHeight = 90, ZoneWidth = 70; // m

    public static SceneObject Make()
    {
        float length = BowZ - SternZ;
        var deck = new SceneObject(DeckName,
            SolidVolume.Box(new(DeckWidth, DeckDepth, length), new(0, -DeckDepth / 2, 0)),
            new Model(CarrierModels.Deck(length), CarrierMaterials.Deck))
        {
            Tag = RunwayNames.RunWay,
            LocalPosition = new(DeckCentreX, DeckTop, (SternZ + BowZ) / 2),
        }.OnLayer(Layers.Ground);

        return new SceneObject("carrier").With(
            deck,
            new SceneObject("hull", SolidVolume.Box(new(CarrierModels.HullWidth, DeckTop - CarrierModels.Draft - 3, length - 20), new(DeckCentreX, (DeckTop - 3 - CarrierModels.Draft) / 2, (SternZ + BowZ) / 2 + 10)),
                new Model(CarrierModels.Hull(), CarrierMaterials.Hull)),
            new SceneObject("island", SolidVolume.Box(CarrierModels.IslandSize, CarrierModels.IslandCentre), new Model(CarrierModels.Island(), CarrierMaterials.Hull, CarrierMaterials.Glass)),
            new SceneObject("catapult", new Model(CarrierModels.Catapult(), CarrierMaterials.Hull)),
            new SceneObject("wake", new Model(CarrierModels.Wake(), CarrierMaterials.Wake)),
            Zone(TurnMarkName, TurnMarkTag, TurnMarkFrom, TurnMarkTo),
            Zone(FlyMarkName, FlyMarkTag, FlyMarkFrom, FlyMarkTo));
    }

    static SceneObject Zone(string name, string tag, float from, float to) =>
        new(name, SolidVolume.Box(new(ZoneWidth, ZoneHeight, to - from), new(StartPosition.X, DeckTop + ZoneHeight / 2 - DeckDepth, (from + to) / 2))) { Tag = tag };
}
