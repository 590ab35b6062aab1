namespace Pravu.VestibularGames;

/// <summary>The reward garden: every plant the patient has grown, on its spot.</summary>
public sealed class VOR_Garden : UIElement { }
