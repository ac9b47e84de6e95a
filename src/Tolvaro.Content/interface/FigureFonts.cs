namespace Tolvaro.Content;

/// <summary>The object in each flight scene that reads the instrument figures' descriptor into their font as the scene is made.</summary>
public static class FigureFonts
{
    public static SceneObject Importer() => new("FigureFont", new CustomFontImportor
    {
        font = Assets.Load<Font>(InterfaceLibrary.Figures) as TableFont,
        descriptorText = Assets.Load<string>(InterfaceLibrary.FigureDescriptor),
    });
}
