namespace Tolvaro.Content.Aircraft;

/// <summary>Every plane the player can fly, registered at the paths that the flight scenes and the hangar load them by.</summary>
public static class Fleet
{
    public const string AirlinerFolder = "PlanePassenger/", FighterFolder = "PlaneBattle/", HangarFolder = "PlaneForPlaneShow/";

    public static IReadOnlyList<PlaneModel> Airliners { get; } = [LightTourer.Model];
    public static IReadOnlyList<PlaneModel> Fighters { get; } = [TwinTailFighter.Model];

    public static void Register(Catalogue catalogue)
    {
        foreach (var plane in Airliners) Add(catalogue, AirlinerFolder, plane);
        foreach (var plane in Fighters) Add(catalogue, FighterFolder, plane);

        // The first airliners have shadow sheets of their own; the fighters share one and bring their outlines.
        var tourer = LightTourer.Model;
        catalogue.AddTemplate($"gameResource/{tourer.Name}_shadow", () => Shadows.Sheet($"{tourer.Name}_shadow", TourerSheet, tourerOutline.Value));
        catalogue.AddTemplate("gameResource/battleshadow", () => Shadows.Sheet("battleshadow", Shadows.FighterSheet));
        foreach (var plane in Fighters) catalogue.AddResource($"pictures/planeShadow/{plane.Name}_shadow", () => Shadows.Outline(plane, Shadows.FighterSheet));
    }

    const float TourerSheet = 38; // m: a little more than its span
    static readonly Lazy<Texture> tourerOutline = new(() => Shadows.Outline(LightTourer.Model, TourerSheet));

    static void Add(Catalogue catalogue, string folder, PlaneModel plane)
    {
        catalogue.AddTemplate(folder + plane.Name, () => PlaneTemplates.Flying(plane));
        catalogue.AddTemplate(HangarFolder + plane.Name, () => PlaneTemplates.Showing(plane));
    }
}
