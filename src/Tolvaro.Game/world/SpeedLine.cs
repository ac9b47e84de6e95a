namespace Tolvaro.Game;

/// <summary>
/// Streaks around the fighter's view while it boosts. Their texture scrolls with the distance flown, so the faster
/// the fighter goes the faster they stream past; the effects manager shows and hides them.
/// </summary>
public sealed class SpeedLine : Behaviour
{
    // Texture lengths scrolled per metre flown, before the scroll factor and the texture's own repeat.
    const float ScrollPerMetre = 0.0031f;

    public static SpeedLine? instance;

    public float multiple = 5;
    public bool isShow = true;
    public float offsetx, offsety;

    /// <summary>The texture's repeat; only its second part counts.</summary>
    public Vector2 ratio;

    Material? material;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Show()
    {
        Object.SwitchWithChildren(true);
        isShow = true;
    }

    public void Hide()
    {
        Object.SwitchWithChildren(false);
        isShow = false;
    }

    protected override void OnFirstFrame()
    {
        offsetx = offsety = 0;
        material = Object.Find<Model>()?.Material;
        ratio = material?.TextureScale ?? Vector2.One;
    }

    // Runs only while the lines are shown, so they stand still while hidden. The offset is never wrapped.
    protected override void OnLateFrame()
    {
        if (FlightPlane.Fighter is { } fighter) offsety += multiple * (fighter.fly_speed * GameManager.deltaTime * ratio.Y * ScrollPerMetre);
        if (material != null) material.TextureOffset = new(offsetx, offsety);
    }
}
