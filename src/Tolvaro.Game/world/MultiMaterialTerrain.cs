namespace Tolvaro.Game;

/// <summary>
/// A city's ground, dressed when it is made: on a good device one detailed material for each part of the model, the
/// prefix with 1, 2, … appended; on a small device one light material for the whole model. The model may be drawn in
/// pieces (near and far tiles): every model under the object is dressed alike.
/// </summary>
public abstract class MultiMaterialTerrain : Behaviour
{
    /// <summary>The detailed materials' path without its number.</summary>
    protected abstract string Prefix { get; }

    /// <summary>How many parts the model has, one material for each.</summary>
    protected abstract int Count { get; }

    protected abstract string SmallDevicePath { get; }

    /// <summary>Most terrains take the device class that the profile stored; a few measure it again.</summary>
    protected virtual bool IsGoodDevice => GameData.isGoodDevice;

    protected override void OnCreate()
    {
        if (!IsGoodDevice)
        {
            if (Assets.Load<Material>(SmallDevicePath) is { } light) Dress(Object, [light]);
            return;
        }
        var materials = new Material?[Count];
        for (int i = 1; i <= Count; i++)
            materials[i - 1] = Assets.Load<Material>(Prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Dress(Object, materials);
    }

    /// <summary>
    /// Gives every model under the object the materials. A part whose material is missing keeps the one it had, so that
    /// a missing resource leaves the land drawn as it was rather than not at all.
    /// </summary>
    internal static void Dress(SceneObject terrain, Material?[] materials)
    {
        foreach (var model in terrain.AllInTree<Model>())
        {
            var dressed = new Material[materials.Length];
            for (int i = 0; i < materials.Length; i++)
                dressed[i] = materials[i] ?? model.Materials[Math.Min(i, model.Materials.Length - 1)];
            model.Materials = dressed;
        }
    }
}
