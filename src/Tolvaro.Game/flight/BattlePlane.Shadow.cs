namespace Tolvaro.Game;

/// <summary>The fighter's sea shadow, chosen by the fighter's model.</summary>
public sealed partial class BattlePlane
{
    /// <summary>The shadow template for a fighter id and the texture laid on the shared one.</summary>
    public static (string Template, string? Texture) ShadowOf(int planeId) => planeId switch
    {
        11 => ("gameResource/B2_shadow", null),
        12 => ("gameResource/blackswift_shadow", null),
        3 => ("gameResource/battleshadow", "pictures/planeShadow/A400M_shadow"),
        _ => ("gameResource/battleshadow", "pictures/planeShadow/" + NameOf(planeId) + "_shadow"),
    };

    static string NameOf(int planeId) =>
        planeId >= 1 && planeId <= AirportAndPlaneData.BattlePlaneName.Length ? AirportAndPlaneData.BattlePlaneName[planeId - 1] : "";

    void MakeShadow()
    {
        var (template, texture) = ShadowOf(GameData.currentBattlePlane);
        shadow = Assets.Create(template);
        if (shadow == null || texture == null) return;
        shadowPicture = Assets.Load<Texture>(texture);
        if (shadowPicture != null && shadow.Find<Model>() is { } model) model.Material.Texture = shadowPicture;
    }
}
