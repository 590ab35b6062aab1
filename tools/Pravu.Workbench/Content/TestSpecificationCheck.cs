using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Portal;

namespace Pravu.Workbench;

/// <summary>
/// Each test that the app can play says in "TestSpecifications" what its class says of itself: the same script, the safety
/// prompt, the +1 button and the Go and Stop button; the care team's report has a name for it, or her shared report
/// would show its token; and the orders of tests name only tests that are specified.
/// </summary>
internal sealed class TestSpecificationCheck : ContentCheck
{
    private static readonly (string Flag, Func<ExplanationBase, bool> Says)[] s_flags =
    [
        (TestSpecifications.SafetyInstructions, test => test.HasSafetyInstructions),
        (TestSpecifications.PlusOneButton, test => test.HasPlusOneButton),
        (TestSpecifications.StartStopButton, test => test.HasStopGoButton),
    ];

    public override IEnumerable<string> Problems()
    {
        var holder = new SceneObject("TestSpecificationCheck");
        foreach (var entry in TestSpecifications.TestsInGame)
        {
            var shortName = TestSpecifications.Read(entry, "short_class_name");
            var className = TestSpecifications.ClassName(shortName);
            var token = TestSpecifications.Read(entry, "token_name");
            if (!TestNames.HasName(token))
                yield return $"{shortName} has no name under its token {token} in the portal's Reports/TestNames.cs";
            if (!Catalog.HasClass<ExplanationTest>(className))
                continue;

            var test = holder.Add<ExplanationTest>(className)!;
            if (test.ExplanationName != TestSpecifications.Read(entry, "name"))
                yield return $"{className} plays {test.ExplanationName}, and its entry in TestSpecifications names {TestSpecifications.Read(entry, "name")}";
            foreach (
                var (flag, says) in s_flags.Where(flag => TestSpecifications.Has(entry, flag.Flag) != flag.Says(test))
            )
                yield return $"{className} and its entry in TestSpecifications differ on {flag}";
            test.DestroyNow();
        }
        holder.DestroyNow();

        var specified = TestSpecifications.TestsInGame.Select(test =>
            TestSpecifications.Read(test, "short_class_name")
        );
        foreach (var order in (string[])["test_routine_order", "test_select_order"])
        foreach (var name in Texts.English(order).Split(',').Except(specified))
            yield return $"{order} names {(name == "" ? "a blank" : name)}, which no test specification has";
    }
}
