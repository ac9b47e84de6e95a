namespace Tolvaro.Game;

/// <summary>
/// The sea plane under the plane. It travels with the plane while its texture scrolls the other way, so the water
/// seems to stay where it is and pass beneath.
/// </summary>
public sealed class Sea : Behaviour
{
    // Texture lengths per sea width moved; the sea's texture repeats this often across it, so the water keeps still.
    const float ScrollAcross = -500;

    // The small device's sea model stands this far below the sea's object.
    public const float SmallDeviceHeight = -403.5f; // m

    public float offsetx, offsety;
    public Vector2 ratio;

    /// <summary>The sea's extent along x and along z, metres.</summary>
    public float width, length;
    public float seaHeight;
    public Material? material;

    protected override void OnFirstFrame() => Init();

    public void Loader() => Init();

    public void Reset() => Init();

    public void Init()
    {
        offsetx = offsety = 0;
        var model = Object.AllInTree<Model>().FirstOrDefault();
        var bounds = model?.Bounds ?? default;
        (width, length) = (bounds.Size.X, bounds.Size.Z);
        material = model?.Material;
        ratio = Vector2.One;
        seaHeight = GameData.readIsGoodDevice() ? 0 : SmallDeviceHeight;
    }

    protected override void OnLateFrame()
    {
        if (FlightPlane.OfTask is { } plane)
        {
            var step = plane.deltaMove;
            if (width > 0) offsetx += step.X * ratio.X * ScrollAcross / width;
            if (length > 0) offsety += step.Z * ratio.Y * ScrollAcross / length;
            var at = plane.Moved().Position;
            Object.Position = new(at.X, seaHeight, at.Z);
        }
        if (material != null && material.Has(Material.MainTexture)) material.TextureOffset = new(offsetx, offsety);
    }
}
