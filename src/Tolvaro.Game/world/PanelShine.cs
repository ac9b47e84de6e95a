namespace Tolvaro.Game;

/// <summary>A shine that others lay on a surface: lifted off it by the height it is seen from, and smaller the higher that is.</summary>
public sealed class PanelShine : Behaviour
{
    public const string ScaleName = "_Scale";

    public Material? mat;
    public float start = 0.1f, end = 0.8f;

    // Below this height the shine is lifted by a third of it; from there on by a fixed amount.
    const float NearHeight = 10, NearLift = 0.333f, FarLift = 5; // m

    public void appear(float x, float y, float z, float normalX, float normalY, float normalZ, float height)
    {
        if (mat == null && Object.Find<Model>() is { } model) mat = model.OwnMaterial;
        Object.Active = true;
        float lift = height < NearHeight ? height * NearLift : FarLift;
        Object.Position = new(x, y + lift, z);
        Object.LookAt(Object.Position + new Vector3(normalX, normalY, normalZ));
        mat?.Set(ScaleName, start + (100 - height) / 100 * (end - start));
    }

    public void disappear() => Object.Active = false;
}
