namespace Tolvaro.Game;

/// <summary>Colours the home sea and scrolls its waves; on a small device the sea keeps its own colours and stands still.</summary>
public sealed class SeaMoveOnHome : Behaviour
{
    public float seaMoveSpeed = 0.01f; // texture units per second
    public Colour baseColor = new(0.0625f, 0.382f, 0.585f, 0.886f);
    public Colour reflectColor = new(0.71f, 0.941f, 0.953f, 0.82f);
    public Material? material;
    public float offsetx, offsety;

    protected override void OnFirstFrame()
    {
        (offsetx, offsety) = (0, 0);
        if (!GameData.isGoodDevice || Object.Find<Model>() is not { } model) return;
        material = model.Material;
        material.Set(Material.WaterBase, baseColor).Set(Material.WaterReflection, reflectColor);
        Log.Warning("_MainTex:::" + (material.Has(Material.MainTexture) ? "True" : "False"));
    }

    protected override void OnFrame()
    {
        if (material == null || !material.Has(Material.MainTexture)) return;
        offsety -= seaMoveSpeed * PlaneShowGameManager.deltaTime;
        material.TextureOffset = new(offsetx, offsety);
    }
}
