namespace Pravu.VestibularGames;

/// <summary>A plant of the garden that the patient can drag from spot to spot, or to the trash.</summary>
public sealed class DragablePlant : Component { }
