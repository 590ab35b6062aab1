using System.Buffers.Binary;
using System.Formats.Tar;
using System.IO.Compression;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The packages for Windows and the Mac, made here where they cannot run: each archive must hold that system's host,
/// runtime and native libraries, and the content.
/// </summary>
public sealed class CrossPackageTests
{
    private const uint MachO64 = 0xFEEDFACF;
    private const uint CodeSignature = 0x1D;
    private const ushort WindowedSubsystem = 2;
    private const int AppleSilicon = 0x0100000C;

    /// <summary>Larger files are only named: the hosts and settings that are read are far smaller.</summary>
    private const int Kept = 1 << 20;

    [Theory]
    [InlineData("win-x64", "raylib.dll,libSkiaSharp.dll,libHarfBuzzSharp.dll,e_sqlite3.dll,coreclr.dll")]
    [InlineData(
        "osx-arm64",
        "libraylib.dylib,libSkiaSharp.dylib,libHarfBuzzSharp.dylib,libe_sqlite3.dylib,libcoreclr.dylib"
    )]
    public void The_archive_holds_what_that_system_needs_to_run_the_app(string kind, string libraries)
    {
        var build = new PackageBuild(kind);
        var folder = Path.Combine(Sandbox.Current.Folder, "made");
        if (build.Make(folder) is { } complaint)
            Assert.Fail(complaint);

        var files = Unpacked(Path.Combine(folder, build.ArchiveName));
        Assert.All(
            [.. libraries.Split(','), "Pravu.Desktop.dll", "content/settings.json", "demo-patients.json"],
            name => Assert.True(files.ContainsKey($"{build.Name}/{name}"), $"{name} is not in the archive.")
        );
        Assert.Contains("\"includedFrameworks\"", Text(files[$"{build.Name}/Pravu.Desktop.runtimeconfig.json"]));

        var host = files[$"{build.Name}/{build.Program}"];
        if (build.ForWindows)
            Assert.Equal(WindowedSubsystem, Subsystem(host));
        else
            Assert.Equal((MachO64, AppleSilicon, true), MachOHeader(host));
    }

    /// <summary>Each file of the archive by its path, as a patient's unpacking would give it; a large one is left empty.</summary>
    private static Dictionary<string, byte[]> Unpacked(string archive)
    {
        var files = new Dictionary<string, byte[]>();
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
        {
            using var zip = ZipFile.OpenRead(archive);
            foreach (var entry in zip.Entries.Where(entry => entry.Name != ""))
                files[entry.FullName] = entry.Length < Kept ? Bytes(entry.Open()) : [];
            return files;
        }

        using var tar = new TarReader(new GZipStream(File.OpenRead(archive), CompressionMode.Decompress));
        while (tar.GetNextEntry() is { } entry)
            if (entry.DataStream is { } data)
                files[entry.Name] = entry.Length < Kept ? Bytes(data) : [];
        return files;
    }

    private static byte[] Bytes(Stream stream)
    {
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        stream.Dispose();
        return copy.ToArray();
    }

    private static string Text(byte[] bytes) => System.Text.Encoding.UTF8.GetString(bytes);

    /// <summary>The subsystem of a Windows program: whether it opens a console.</summary>
    private static ushort Subsystem(byte[] program)
    {
        var header = BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(0x3C));
        return BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(header + 24 + 68));
    }

    /// <summary>A Mac program's kind, its processor, and whether it is signed, which the Mac asks of every program.</summary>
    private static (uint Magic, int Processor, bool Signed) MachOHeader(byte[] program)
    {
        var magic = BinaryPrimitives.ReadUInt32LittleEndian(program);
        var processor = BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(4));
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(program.AsSpan(16));
        var signed = false;
        for (int i = 0, at = 32; i < commands; i++)
        {
            signed |= BinaryPrimitives.ReadUInt32LittleEndian(program.AsSpan(at)) == CodeSignature;
            at += BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(at + 4));
        }
        return (magic, processor, signed);
    }
}
