namespace Pravu.Workbench;

public sealed partial class Patient
{
    /// <summary>From the main menu's preview tab to the treasure-trunk game's own main menu.</summary>
    public Patient OpenTreasureTrunk() =>
        Press("OtherSubMenuButton").Press("TreasureTrunkButton").AtScreen("TTPanel_MainMenu/StartButton");
}
