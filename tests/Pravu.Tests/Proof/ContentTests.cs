/*
 * Applies each ContentCheck type that Discovery finds, one row per type, handed over by full name.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class ContentTests
{
    public static TheoryData<string> Checks => [.. Discovery.TypesOf<ContentCheck>().Select(check => check.FullName!)];

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_content_passes(string check) => ContentCheck.Apply(check);
}
