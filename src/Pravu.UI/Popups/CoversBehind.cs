namespace Pravu.UI;

/// <summary>
/// On a dialog that has been shown, or on a shade that is no dialog, as guided help's around its tip: what it covers
/// looks covered while it can be seen, and bright once it goes.
/// </summary>
public sealed class CoversBehind : Component
{
    /// <summary>A shade of its own, which the open dialogs do not list.</summary>
    public bool IsShade { get; set; }

    protected override void OnLateUpdate() => CoveredLook.LookAgain(shadeShows: IsShade);

    protected override void OnDisable() => CoveredLook.LookAgain(dialogGone: true);
}
