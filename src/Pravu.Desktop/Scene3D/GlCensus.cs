namespace Pravu.Desktop;

/// <summary>Counts the objects that the current GL context holds, whoever made them, for measuring.</summary>
internal static unsafe class GlCensus
{
    /// <summary>The driver hands out the lowest names that are free, so the live ones lie below this.</summary>
    private const int HighestName = 1 << 14;

    private static readonly string[] s_kinds = ["Program", "Texture", "Buffer", "Renderbuffer", "Framebuffer"];

    public static string Count() =>
        string.Join(
            ", ",
            s_kinds.Select(kind =>
            {
                var exists = (delegate* unmanaged<uint, byte>)GlLibrary.Find($"glIs{kind}");
                var count = Enumerable.Range(1, HighestName).Count(name => exists((uint)name) != 0);
                return $"{count} {kind.ToLowerInvariant()}s";
            })
        );
}
