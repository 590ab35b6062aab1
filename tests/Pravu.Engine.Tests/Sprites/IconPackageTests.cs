using Material.Icons;

namespace Pravu.Engine.Tests;

public sealed class IconPackageTests
{
    /// <summary>
    /// A spread of the package's names, its first and last among them, with names that share an icon's number: every
    /// one must give what the package's own look-up gives.
    /// </summary>
    public static TheoryData<string> Names()
    {
        var names = Enum.GetNames<MaterialIconKind>();
        return [.. names.Where((_, index) => index % 97 == 0).Append(names[^1]).Append("Heart").Append("Pause")];
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Reads_the_outline_that_the_package_gives(string name)
    {
        var outline = IconPackage.Outline(name);

        Assert.NotNull(outline);
        Assert.Equal(MaterialIconDataProvider.GetData(Enum.Parse<MaterialIconKind>(name)), outline);
    }

    [Theory]
    [InlineData("NoSuchIcon")]
    [InlineData("heart")]
    [InlineData("")]
    [InlineData("12")]
    public void A_name_that_the_package_lacks_has_no_outline(string name) => Assert.Null(IconPackage.Outline(name));
}
