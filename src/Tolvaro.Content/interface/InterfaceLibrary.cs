/*
 * Gives the catalogue a path for each kit picture, tape, figure resource and icon, so that screens
 * can load them by name. Register passes functions instead of finished pictures, so a picture's
 * property is read only when its function is called. The fixed paths come first, then those built
 * from the members of ButtonStyle and Icon.
 */
namespace Tolvaro.Content;

/// <summary>The kit's pictures and the instrument figures, by path, for screens that load them by name.</summary>
public static class InterfaceLibrary
{
    public const string Figures = "fonts/figures", FigureSheet = "fonts/figures_sheet", FigureDescriptor = "fonts/figures_descriptor";
    public const string Pictures = "pictures/kit/", IconPictures = "pictures/icons/";
    public const string AltitudeTape = "pictures/tapes/altitude", SpeedTape = "pictures/tapes/speed";

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddResource(FigureSheet, () => FigureFont.Sheet);
        catalogue.AddResource(FigureDescriptor, FigureFont.Descriptor);
        catalogue.AddResource(Figures, FigureFont.NewFont);

        catalogue.AddResource(Pictures + "panel", () => KitPictures.Panel);
        catalogue.AddResource(Pictures + "inset", () => KitPictures.Inset);
        catalogue.AddResource(Pictures + "chip", () => KitPictures.Chip);
        catalogue.AddResource(Pictures + "shade", () => KitPictures.Shade);
        catalogue.AddResource(Pictures + "bar", () => KitPictures.BarTrack);
        catalogue.AddResource(Pictures + "keys_steering", () => KeyPictures.Steering);
        catalogue.AddResource(AltitudeTape, () => Tapes.Altitude);
        catalogue.AddResource(SpeedTape, () => Tapes.Speed);
        foreach (var style in Enum.GetValues<ButtonStyle>())
        {
            // The path follows the member's name in lower case, whatever the system's language:
            // Good gives button_good, round_good and bar_good. Renaming a member therefore changes
            // the paths that screens must ask for.
            string name = style.ToString().ToLowerInvariant();
            catalogue.AddResource($"{Pictures}button_{name}", () => KitPictures.Button(style));
            catalogue.AddResource($"{Pictures}round_{name}", () => KitPictures.RoundButton(style));
            catalogue.AddResource($"{Pictures}bar_{name}", () => KitPictures.BarFill(style));
        }
        NamedPictures.Register(catalogue);
        // Icons loaded by path come at the default size of 32. Other sizes are had from
        // Icons.Picture.
        foreach (var icon in Enum.GetValues<Icon>())
            catalogue.AddResource(IconPictures + icon.ToString().ToLowerInvariant(), () => Icons.Picture(icon));
    }
}
