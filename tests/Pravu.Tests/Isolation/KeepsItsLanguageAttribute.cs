namespace Pravu.Tests;

/// <summary>
/// A journey about a language, which says in which one she reads: the gallery's Spanish looks do not dress it in
/// Spanish, so that its English rows stay English. It still wears the gallery's shape and leaves its screens there.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Class)]
internal sealed class KeepsItsLanguageAttribute : Attribute;
