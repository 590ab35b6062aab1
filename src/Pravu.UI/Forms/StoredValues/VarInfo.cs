namespace Pravu.UI;

/// <summary>A stored value, or the caller's default when there was no usable one.</summary>
public readonly record struct VarInfo<T>(T Value, bool IsPresent);
