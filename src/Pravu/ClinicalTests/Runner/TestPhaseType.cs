/*
 * Names the two kinds of test phase, explanation and cognitive.
 */
namespace Pravu.ClinicalTests;

public enum TestPhaseType
{
    Explanation,
    Cognitive,
}
