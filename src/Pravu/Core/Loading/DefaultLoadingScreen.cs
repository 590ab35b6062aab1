/*
 * Shows or hides one full cover by switching its object on and off. Instance creates it from the
 * template when first asked for, and again if the former one is no longer alive, so callers need
 * no set-up.
 */
using Pravu.Accounts;

namespace Pravu.Core;

/// <summary>The plain cover over scene changes and long waits. It outlives the scenes.</summary>
public sealed class DefaultLoadingScreen : Component
{
    public static DefaultLoadingScreen Instance =>
        field = field.Alive() ?? Templates.Instantiate<DefaultLoadingScreen>(nameof(DefaultLoadingScreen))!;

    public bool Showing => Object.Active;

    /// <summary>
    /// The label and banner are set at each showing, so they follow the present language and
    /// branding. Hiding leaves them as they are.
    /// </summary>
    public void Show(bool show)
    {
        Object.Active = show;
        if (!show)
            return;
        Child<RichText>("LoadingLabel").Text = Texts.Get("er_loading_label");
        Child<Image>("WhiteLabelBanner").Sprite = WhiteLabel.Instance.GetLoadingHeader();
    }

    protected override void OnCreate() => Object.Persists = true;

    /// <summary>
    /// Built inactive, so that merely reading Showing, which may create the screen, neither covers
    /// the window nor gives true.
    /// </summary>
    [Template(nameof(DefaultLoadingScreen))]
    private static Node Build() =>
        Kit.Layer(
                "",
                Depth.Loading,
                Kit.Picture("WhiteLabelBanner").Size(640, 200).At(0, 130),
                Kit.Busy("LoadingIcon").At(0, -90),
                Kit.Body("LoadingLabel").Centered().Muted().Size(900, 60).At(0, -185)
            )
            .Ground()
            .With<DefaultLoadingScreen>()
            .Inactive();
}
