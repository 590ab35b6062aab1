namespace Pravu.Engine;

/// <summary>Keeps at most one of its toggles on. The old one reports off before the new one reports on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _admitted = [];

    /// <summary>Whether a click on the toggle that is on turns it off. Code always may.</summary>
    public bool AllowSwitchOff { get; set; }

    public List<Toggle> Toggles => _admitted.FindAll(toggle => toggle.Group == this);
    public Toggle? ActiveToggle => Toggles.Find(toggle => toggle.IsOn);
    public bool AnyOn => ActiveToggle is not null;

    public void SetAllOff() => Toggles.ForEach(toggle => toggle.IsOn = false);

    internal void Admit(Toggle toggle)
    {
        if (!_admitted.Contains(toggle))
            _admitted.Add(toggle);
    }

    internal void Forget(Toggle toggle) => _admitted.Remove(toggle);
}
