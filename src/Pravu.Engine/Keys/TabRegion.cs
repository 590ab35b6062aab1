namespace Pravu.Engine;

/// <summary>
/// Its controls are read together, down the region, before the controls beside it: the rows of a form beside a side
/// panel, where Tab went from the first row across to the panel and back to the second.
/// </summary>
public sealed class TabRegion : Component;
