using System.Reflection;

namespace Tolvaro.Content;

/// <summary>The font files lie in the one resource of an assembly that ships beside the game and whose code is never run.</summary>
static class TypefacePackage
{
    public static byte[] Read(string fileName)
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "Inter.typeface"));
        using var reader = new BinaryReader(package.GetManifestResourceStream(package.GetManifestResourceNames()[0])!);
        int indexLength = reader.ReadInt32();
        reader.ReadInt32(); // version
        for (int count = reader.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal)) continue;
            reader.BaseStream.Position = sizeof(int) + indexLength + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException($"The typeface has no {fileName}.");
    }
}
