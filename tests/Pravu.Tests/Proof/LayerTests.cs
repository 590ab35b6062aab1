using Pravu.Core;

namespace Pravu.Tests;

public class LayerTests
{
    [Fact]
    public void The_kit_is_an_assembly_of_its_own_that_stands_on_the_engine_alone()
    {
        var kit = typeof(Kit).Assembly;

        Assert.NotEqual(typeof(App).Assembly, kit);
        Assert.Equal(
            ["Pravu.Engine"],
            kit.GetReferencedAssemblies().Select(reference => reference.Name).Where(name => name!.StartsWith("Pravu"))
        );
    }
}
