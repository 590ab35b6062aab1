using System.Buffers.Binary;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using Material.Icons;
using Microsoft.Win32.SafeHandles;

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
    private static readonly System.Threading.Lock s_lock = new();
    private static bool s_opened;
    private static Package? s_package;

    /// <summary>The icon's SVG path data; null for a name that the package lacks.</summary>
    public static string? Outline(string name)
    {
        lock (s_lock)
        {
            if (!s_opened)
                (s_package, s_opened) = (Package.Open(), true);
            return s_package is { } package ? package.Outline(name) : LookUp(name);
        }
    }

    /// <summary>The package's own way, which costs what this class spares.</summary>
    internal static string? LookUp(string name) =>
        Enum.TryParse(name, out MaterialIconKind kind) && Enum.IsDefined(kind)
            ? MaterialIconDataProvider.GetData(kind)
            : null;

    /// <param name="file">For the outlines, which are read from it rather than mapped: a page mapped for one outline
    /// brings its neighbours in too.</param>
    /// <param name="outlinesAt">Where in the file the method's strings begin.</param>
    /// <param name="cases">The look-up's code: it switches on the icon's number, and each case loads its outline.</param>
    private sealed class Package(
        MetadataReader metadata,
        TypeDefinition names,
        SafeFileHandle file,
        long outlinesAt,
        byte[] cases
    )
    {
        private const byte LoadFirstArgument = 0x03;
        private const byte Switch = 0x45;
        private const byte LoadString = 0x72;

        public static Package? Open()
        {
            try
            {
                var path = typeof(MaterialIconKind).Assembly.Location;
                // The reader maps the file, so only the tables that it reads are brought in; both stay open with the app.
                var reader = new PEReader(File.OpenRead(path));
                var metadata = reader.GetMetadataReader();
                var types = metadata.TypeDefinitions.Select(metadata.GetTypeDefinition).ToList();
                var names = types.Find(type => Is(metadata, type.Name, nameof(MaterialIconKind)));
                var lookUp = types
                    .Where(type => Is(metadata, type.Name, nameof(MaterialIconDataProvider)))
                    .SelectMany(type => type.GetMethods().Select(metadata.GetMethodDefinition))
                    .FirstOrDefault(method => Is(metadata, method.Name, "ProvideData"));
                if (names.GetFields().Count == 0 || lookUp.RelativeVirtualAddress == 0)
                    return null;
                var cases = reader.GetMethodBody(lookUp.RelativeVirtualAddress).GetILBytes();
                if (cases is not [LoadFirstArgument, Switch, _, _, _, _, ..] || 6 + 4L * Count(cases) > cases.Length)
                    return null;
                var outlinesAt =
                    reader.PEHeaders.MetadataStartOffset + metadata.GetHeapMetadataOffset(HeapIndex.UserString);
                return new(metadata, names, File.OpenHandle(path), outlinesAt, cases);
            }
            catch (Exception error) when (error is IOException or BadImageFormatException or InvalidOperationException)
            {
                return null;
            }
        }

        public string? Outline(string name)
        {
            if (Value(name) is not { } value)
                return null;
            var count = Count(cases);
            if (value < 0 || value >= count)
                return LookUp(name);
            var target = 6 + 4 * count + BinaryPrimitives.ReadInt32LittleEndian(cases.AsSpan(6 + 4 * value));
            if (target < 0 || target + 5 > cases.Length || cases[target] != LoadString)
                return LookUp(name);
            return String(BinaryPrimitives.ReadInt32LittleEndian(cases.AsSpan(target + 1)) & 0xFFFFFF);
        }

        private int? Value(string name)
        {
            foreach (var field in names.GetFields().Select(metadata.GetFieldDefinition))
                if (Is(metadata, field.Name, name) && field.GetDefaultValue() is { IsNil: false } constant)
                    return metadata.GetBlobReader(metadata.GetConstant(constant).Value).ReadInt32();
            return null;
        }

        /// <summary>A string of the method's: its length in bytes, compressed, then UTF-16 and a byte of flags.</summary>
        private string String(int offset)
        {
            Span<byte> start = stackalloc byte[4];
            RandomAccess.Read(file, start, outlinesAt + offset);
            var (length, header) =
                (start[0] & 0x80) == 0 ? (start[0], 1)
                : (start[0] & 0x40) == 0 ? ((start[0] & 0x3F) << 8 | start[1], 2)
                : ((start[0] & 0x1F) << 24 | start[1] << 16 | start[2] << 8 | start[3], 4);
            var text = new byte[Math.Max(0, length - 1)];
            RandomAccess.Read(file, text, outlinesAt + offset + header);
            return Encoding.Unicode.GetString(text);
        }

        private static int Count(byte[] cases) => BinaryPrimitives.ReadInt32LittleEndian(cases.AsSpan(2));

        private static bool Is(MetadataReader metadata, StringHandle name, string expected) =>
            metadata.StringComparer.Equals(name, expected);
    }
}
