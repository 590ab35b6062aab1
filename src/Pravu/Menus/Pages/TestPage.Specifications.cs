/*
 * Passes the menus' questions about tests through to TestSpecifications, which alone does the
 * looking up. Nothing is kept or cached here, so each read asks TestSpecifications again, and a
 * change to how a test is found or named belongs there.
 */
using System.Xml.Linq;
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Menus;

// The lookups of the tests' specifications, where the menus expect them.
public sealed partial class TestPage
{
    public static XElement TestList => TestSpecifications.TestList;
    public static List<XElement> TestsInGame => TestSpecifications.TestsInGame;
    public static List<XElement> CognitiveTestsInGame => TestSpecifications.CognitiveTestsInGame;

    public static string GetExplanationName(ActivityTypes activityType, string nameShort) =>
        TestSpecifications.GetExplanationName(activityType, nameShort);

    public static string GetTestShortNameFromToken(string tokenName) =>
        TestSpecifications.GetTestShortNameFromToken(tokenName);

    public static string GetTestExplanationNameFromToken(string tokenName) =>
        TestSpecifications.GetTestExplanationNameFromToken(tokenName);
}
