namespace Tolvaro.Runtime;

/// <summary>Draws a mesh at its object, with one material for each of its slots; slots beyond the last material use that one.</summary>
public sealed class Model(Mesh? mesh, params Material[] materials) : Drawable
{
    Material? own;

    public Mesh? Mesh { get; set; } = mesh;
    public Material[] Materials { get; set; } = materials;

    /// <summary>The first material, which other models may share. Setting it makes it the only one.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    /// <summary>The first material, copied at the first asking so that changing it changes no other model.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (own != Material) Materials = [own = Material.Copy(), .. Materials[1..]];
            return own;
        }
    }

    /// <summary>It is drawn while the camera is this far from its bounds: a way to give a thing a near and a far form.</summary>
    public (float From, float To) Range { get; init; } = (0, float.MaxValue);

    public Box Bounds => (Mesh?.Geometry.Bounds ?? default).InWorld(Object);

    /// <summary>Whether the main camera has it in view. The answer is the same without a window.</summary>
    public bool IsInView => IsLive && Camera.Main is { } camera && camera.Sees(Object.Layer, Bounds);
}
