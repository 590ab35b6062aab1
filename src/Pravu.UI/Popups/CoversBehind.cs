namespace Pravu.UI;

/// <summary>On a dialog that has been shown: what it covers looks covered while it can be seen, and bright once it goes.</summary>
public sealed class CoversBehind : Component
{
    protected override void OnLateUpdate() => CoveredLook.LookAgain();

    protected override void OnDisable() => CoveredLook.LookAgain(dialogGone: true);
}
