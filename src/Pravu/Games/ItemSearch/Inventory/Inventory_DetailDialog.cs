namespace Pravu.Games;

/// <summary>One packed item up close, with the choice to keep it in the bag or take it out.</summary>
public class Inventory_DetailDialog : ButtonPanel_Left_Right { }
