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
    }

    static void Add(Catalogue catalogue, string folder, PlaneModel plane)
    {
        catalogue.AddTemplate(folder + plane.Name, () => PlaneTemplates.Flying(plane));
        catalogue.AddTemplate(HangarFolder + plane.Name, () => PlaneTemplates.Showing(plane));
    }
}
