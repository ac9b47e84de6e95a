namespace Tolvaro.Content.Aircraft;

/// <summary>
/// Every plane the player can fly, registered at the paths that the flight scenes and the hangar load them by. Each family
/// of planes lists itself, with any shadows of its own, in a file of its own beside this one (Fleet.Jets.cs and so on);
/// the lists here put them in the order of the plane tables.
/// </summary>
public static partial class Fleet
{
    public const string AirlinerFolder = "PlanePassenger/", FighterFolder = "PlaneBattle/", HangarFolder = "PlaneForPlaneShow/";

    public static IReadOnlyList<PlaneModel> Airliners { get; } = InTableOrder(AirportAndPlaneData.PassengerplaneName, [LightTourer.Model, .. Jets, .. Heavies]);
    public static IReadOnlyList<PlaneModel> Fighters { get; } = InTableOrder(AirportAndPlaneData.BattlePlaneName, [TwinTailFighter.Model, .. JetFighters, .. OddFighters]);

    static PlaneModel[] InTableOrder(string[] names, PlaneModel[] planes) => [.. planes.OrderBy(plane => Array.IndexOf(names, plane.Name))];

    public static void Register(Catalogue catalogue)
    {
        foreach (var plane in Airliners) Add(catalogue, AirlinerFolder, plane);
        foreach (var plane in Fighters) Add(catalogue, FighterFolder, plane);

        // The first airliners have shadow sheets of their own; the fighters share one and bring their outlines.
        var tourer = LightTourer.Model;
        catalogue.AddTemplate($"gameResource/{tourer.Name}_shadow", () => Shadows.Sheet($"{tourer.Name}_shadow", TourerSheet, tourerOutline.Value));
        catalogue.AddTemplate("gameResource/battleshadow", () => Shadows.Sheet("battleshadow", Shadows.FighterSheet));
        foreach (var plane in Fighters) catalogue.AddResource($"pictures/planeShadow/{plane.Name}_shadow", () => Shadows.Outline(plane, Shadows.FighterSheet));
        RegisterHeavyShadows(catalogue); // before the odd fighters, who borrow the freighter's outline when it has one
        RegisterOddFighterShadows(catalogue);
        RegisterJetShadows(catalogue);
    }

    /// <summary>An airliner with its flight on the root and its contacts on the parts they belong to.</summary>
    static SceneObject FlyingAirliner(PlaneModel plane)
    {
        var root = PlaneTemplates.Flying(plane);
        root.Add(new PassengerPlane { layer = Layers.Mask(Layers.Ground) });
        root.Child("wheelCollider")!.Add(new PlaneWheelCollider());
        root.Child("bodyCollider")!.Add(new PassengerPlaneBodyCollider());
        root.Child("wingCollider")!.Add(new WingCollider());
        Propellers(root);
        return root;
    }

    /// <summary>
    /// A fighter with its flight on the root and its contacts on the parts they belong to, its nose marked for the ring
    /// course's scoring and its boost flame lit by the boost. The contact boxes are named as the rockets know them, so that
    /// a rocket leaving the fighter never blows up on it.
    /// </summary>
    static SceneObject FlyingFighter(PlaneModel plane)
    {
        var root = PlaneTemplates.Flying(plane);
        root.Add(new BattlePlane { layer = Layers.Mask(Layers.Ground) });
        root.AddChild(new SceneObject("planeHead") { LocalPosition = new(0, 0, FighterHeadAhead) });
        Contact(root, "wheelCollider", "WheelCollider", new BattlePlaneWheelCollider());
        Contact(root, "bodyCollider", "BodyCollider", new BattlePlaneBodyCollider { notPassAngle = RingSideAngle });
        Contact(root, "wingCollider", "WingCollider", new BattlePlaneWingCollider());
        Propellers(root);
        if (root.Child("boostFlame") is { } flame)
        {
            var parts = flame.Children;
            flame.Add(new N2O
            {
                body = [.. parts.Where(part => part.Name.StartsWith("flameBody", StringComparison.Ordinal))],
                head = [.. parts.Where(part => part.Name.StartsWith("flameHead", StringComparison.Ordinal))],
            });
        }
        return root;
    }

    static void Propellers(SceneObject root)
    {
        foreach (var part in root.Children)
            if (part.Name.StartsWith("propeller", StringComparison.Ordinal)) part.Add(new AirScrew());
    }

    static void Contact(SceneObject root, string part, string name, Behaviour behaviour)
    {
        var volume = root.Child(part)!;
        volume.Name = name;
        volume.Add(behaviour);
    }

    /// <summary>A ring met more nearly side-on than this, either way of square, is brushed and not flown through.</summary>
    const float RingSideAngle = 30; // degrees

    const float FighterHeadAhead = 8; // m: the nose, from which a ring's score is measured

    const float TourerSheet = 38; // m: a little more than its span
    static readonly Lazy<Texture> tourerOutline = new(() => Shadows.Outline(LightTourer.Model, TourerSheet));

    static void Add(Catalogue catalogue, string folder, PlaneModel plane)
    {
        catalogue.AddTemplate(folder + plane.Name, folder == AirlinerFolder ? () => FlyingAirliner(plane) : () => FlyingFighter(plane));
        bool airliner = folder == AirlinerFolder;
        float raise = airliner ? 0 : Stance.Fighter, stance = airliner ? Stance.Airliner : Stance.Fighter;
        catalogue.AddTemplate(HangarFolder + plane.Name, () =>
        {
            var fit = Showroom.For(plane, airliner, raise, stance, airliner ? 1 : HomePlaces.FighterScale);
            return PlaneTemplates.Showing(plane, raise, fit.Scale, stance, fit.Shift);
        });
    }
}
