/*
 * Sorts content pieces by how the popup presents them, Text being the fallback.
 */
namespace Pravu.ClinicalTests;

public enum AdditionalContentBlockKind
{
    Text,
    Link,
    Diagram,
    Music,
}
