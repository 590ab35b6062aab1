namespace Pravu.ClinicalTests;

/// <summary>How the rows of the side panel's form behave.</summary>
public enum WidgetConfigState
{
    Static,
    Interactive,
    Not_Toggle_Controlled,
}
