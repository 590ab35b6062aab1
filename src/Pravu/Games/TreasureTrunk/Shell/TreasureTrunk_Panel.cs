namespace Pravu.Games;

/// <summary>The base of the treasure trunk's panels: each shows one phase, and each is found in the shell by its class's name.</summary>
public class TreasureTrunk_Panel : AdaptiveUIPanel
{
    /// <summary>The phase that this panel shows; none for a panel that belongs to no phase.</summary>
    public TreasureTrunkPhase? PanelPhase { get; set; }

    public TreasureTrunk Shell => TreasureTrunk.Instance;

    /// <summary>Fills and shows the panel as its phase begins.</summary>
    public virtual void Init()
    {
        SetText("Label_Header", Object.Name);
        SetButtonDelegateAndText("NextButton", Texts.Get("acp_button_done"), () => Leave(phase => phase.EndPhase()));
        SetButtonDelegateAndText("BackButton", Texts.Get("Back"), () => Leave(phase => phase.GoToPreviousPhase()));
        Display(true);
    }

    /// <summary>Hides the panel; a panel whose phase runs while it shows ends the phase here.</summary>
    public virtual void ClearOutPanel() => Display(false, playSounds: true);

    private void Leave(Action<TreasureTrunkPhase> navigate)
    {
        if (PanelPhase is { } phase)
            navigate(phase);
        Display(false);
    }
}
