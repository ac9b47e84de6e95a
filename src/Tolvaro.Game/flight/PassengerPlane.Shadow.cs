/*
 * Picks, loads and places the airliner's shadow object. OnCreate calls MakeShadow, and PlaceShadow
 * copies the plane's pose, so the first-frame and Reset code call it only once that pose is set.
 */
namespace Tolvaro.Game;

/// <summary>The airliner's ground shadow, chosen by the plane's model.</summary>
public sealed partial class PassengerPlane
{
    /// <summary>
    /// Ordered by plane id: id 2 takes entry 1, the Legacy650.
    /// </summary>
    static readonly string[] OwnShadows = ["gameResource/SR-22_shadow", "gameResource/Legacy650_shadow", "gameResource/B737_shadow"];
    const string SharedShadow = "gameResource/airplaneshadow";

    /// <summary>The shadow template for an airliner id, 1 to 12, and the texture laid on the shared one.</summary>
    public static (string Template, string? Texture) ShadowOf(int planeId) => planeId switch
    {
        >= 1 and <= 3 => (OwnShadows[planeId - 1], null),
        11 => (SharedShadow, "pictures/planeShadow/A400M_shadow"),
        12 => (SharedShadow, "pictures/planeShadow/xieheshi_shadow"),
        _ => (SharedShadow, "pictures/planeShadow/planeshadow"),
    };

    void MakeShadow()
    {
        var (template, texture) = ShadowOf(GameData.currentPassengerPlane);
        shadow = Assets.Create(template);
        // The field stays null after a failed load, and PlaceShadow then does nothing.
        if (shadow == null)
        {
            Log.Warning("No shadow " + template);
            return;
        }
        // A null texture, as for ids 1 to 3, keeps the template's own picture.
        if (texture != null && shadow.Find<Model>() is { } model && Assets.Load<Texture>(texture) is { } picture)
            model.Material.Texture = picture;
        Scene.Current.Add(shadow);
    }

    void PlaceShadow()
    {
        if (shadow == null) return;
        shadow.PutAt(Object.Position);
        shadow.Angles = Object.Angles;
    }
}
