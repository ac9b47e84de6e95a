namespace Tolvaro.Content;

/// <summary>The layers by which cameras and rays choose objects.</summary>
public static class Layers
{
    public const int World = 0;

    /// <summary>Land, runways and the carrier's deck: what a plane's shadow ray finds.</summary>
    public const int Ground = 1;

    /// <summary>Seen only by the interface's own cameras.</summary>
    public const int Instruments = 8, Cockpit = 9;

    /// <summary>The mask of a camera that looks at the world.</summary>
    public const int Outdoors = (1 << Instruments) - 1;

    public static int Mask(int layer) => 1 << layer;

    public static SceneObject OnLayer(this SceneObject tree, int layer)
    {
        foreach (var node in tree.Tree()) node.Layer = layer;
        return tree;
    }
}
