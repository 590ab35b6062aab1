namespace Pravu.Engine;

/// <summary>
/// A press on it does what a control beside it does, as the label of a checkbox's row ticks the box: the pointer
/// gets the wider mark, and Tab stops only at the box, once.
/// </summary>
public sealed class TabPasses : Component;
