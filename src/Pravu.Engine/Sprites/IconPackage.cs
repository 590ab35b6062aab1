using System.Buffers.Binary;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Material.Icons;

namespace Pravu.Engine;

/// <summary>
/// The outlines of the icon package, read from its file. The package's own look-up is one method with a case for each
/// of its thousands of icons: its first call makes every outline a string that stays as long as the app runs, and
/// asking the runtime for the icons' names reads all of those too; together more than 10 MB, to draw the hundred or so
/// icons that the app shows. So the name is found in the package's table of names, and the outline where that method
/// would return it. Should a later package be laid out otherwise, its own look-up serves.
/// </summary>
internal static class IconPackage
{
    private const byte LoadFirstArgument = 0x03;
    private const byte Switch = 0x45;
    private const byte LoadString = 0x72;

    private static readonly System.Threading.Lock s_lock = new();
    private static bool s_opened;
    private static (MetadataReader Metadata, TypeDefinition Names, byte[] Cases)? s_package;

    /// <summary>The icon's SVG path data; null for a name that the package lacks.</summary>
    public static string? Outline(string name)
    {
        lock (s_lock)
        {
            if (!s_opened)
                (s_package, s_opened) = (Open(), true);
            return s_package is var (metadata, names, cases) ? Read(metadata, names, cases, name) : LookUp(name);
        }
    }

    /// <summary>The package's own way, which costs what this class spares.</summary>
    internal static string? LookUp(string name) =>
        Enum.TryParse(name, out MaterialIconKind kind) && Enum.IsDefined(kind)
            ? MaterialIconDataProvider.GetData(kind)
            : null;

    private static string? Read(MetadataReader metadata, TypeDefinition names, byte[] cases, string name)
    {
        if (Value(metadata, names, name) is not { } value)
            return null;

        // The look-up switches on the icon's number first, and each case loads its outline.
        var count = Cases(cases);
        if (value < 0 || value >= count)
            return LookUp(name);
        var target = 6 + 4 * count + BinaryPrimitives.ReadInt32LittleEndian(cases.AsSpan(6 + 4 * value));
        if (target < 0 || target + 5 > cases.Length || cases[target] != LoadString)
            return LookUp(name);
        var token = BinaryPrimitives.ReadInt32LittleEndian(cases.AsSpan(target + 1));
        return metadata.GetUserString(MetadataTokens.UserStringHandle(token & 0xFFFFFF));
    }

    private static int? Value(MetadataReader metadata, TypeDefinition names, string name)
    {
        foreach (var field in names.GetFields().Select(metadata.GetFieldDefinition))
            if (Is(metadata, field.Name, name) && field.GetDefaultValue() is { IsNil: false } constant)
                return metadata.GetBlobReader(metadata.GetConstant(constant).Value).ReadInt32();
        return null;
    }

    private static (MetadataReader, TypeDefinition, byte[])? Open()
    {
        try
        {
            // The reader maps the file, so only the pages that it reads are brought in; it stays open with the app.
            var file = new PEReader(File.OpenRead(typeof(MaterialIconKind).Assembly.Location));
            var metadata = file.GetMetadataReader();
            var types = metadata.TypeDefinitions.Select(metadata.GetTypeDefinition).ToList();
            var names = types.Find(type => Is(metadata, type.Name, nameof(MaterialIconKind)));
            var lookUp = types
                .Where(type => Is(metadata, type.Name, nameof(MaterialIconDataProvider)))
                .SelectMany(type => type.GetMethods().Select(metadata.GetMethodDefinition))
                .FirstOrDefault(method =>
                    Is(metadata, method.Name, "ProvideData") && method.RelativeVirtualAddress != 0
                );
            if (names.GetFields().Count == 0 || lookUp.RelativeVirtualAddress == 0)
                return null;
            var cases = file.GetMethodBody(lookUp.RelativeVirtualAddress).GetILBytes();
            return cases is [LoadFirstArgument, Switch, _, _, _, _, ..] && 6 + 4L * Cases(cases) <= cases.Length
                ? (metadata, names, cases)
                : null;
        }
        catch (Exception error) when (error is IOException or BadImageFormatException or InvalidOperationException)
        {
            return null;
        }
    }

    private static int Cases(byte[] cases) => BinaryPrimitives.ReadInt32LittleEndian(cases.AsSpan(2));

    private static bool Is(MetadataReader metadata, StringHandle name, string expected) =>
        metadata.StringComparer.Equals(name, expected);
}
