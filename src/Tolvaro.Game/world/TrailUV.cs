namespace Tolvaro.Game;

/// <summary>Runs a ribbon's texture along it as the fighter moves, so the vapour seems to stream off the wing.</summary>
public sealed class TrailUV : Behaviour
{
    /// <summary>Texture lengths per square metre of the fighter's step, before the texture's own repeat; negative streams it backward.</summary>
    const float StreamPerStep = -0.5f;

    public Vector2 ratio;
    public float offsetx, offsety;

    Material? material;

    protected override void OnFirstFrame()
    {
        (offsetx, offsety) = (0, 0);
        material = Object.Find<Model>()?.Material;
        ratio = material?.TextureScale ?? Vector2.One;
    }

    protected override void OnFrame()
    {
        if (BattlePlane.instance is not { } plane) return;
        offsetx += plane.deltaMove.LengthSquared() * ratio.X * StreamPerStep;
        if (material != null) material.TextureOffset = new(offsetx, offsety);
    }
}
