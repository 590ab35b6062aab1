/*
 * An empty value type: it has no fields, so all its values are equal.
 */
namespace Pravu.Engine;

public readonly struct Wait;
