/*
 * Keeps the tablet's chosen picture apart from the screen part that shows it, so that
 * ChangeTabletTexture can be called either before or after AddParts has built the screen.
 */
namespace Pravu.Explanation;

/// <summary>The tablet on the table, which shows the button that a test asks the patient to press.</summary>
public sealed class TabletController : Prop
{
    private MeshRenderer? _display;

    public Texture? Picture { get; private set; }

    internal static Mesh Display => field ??= FurnitureMeshes.TabletScreen();

    public void ChangeTabletTexture(TABLET_STATE tabletState)
    {
        Picture = PictureOf(tabletState);
        _display?.Material.Texture = Picture;
    }

    internal static Texture? PictureOf(TABLET_STATE state) =>
        Texture.Load(
            state switch
            {
                TABLET_STATE.PLUS_ONE => "tablet_plus_one",
                TABLET_STATE.STOP => "tablet_stop",
                _ => "tablet_go",
            },
            width: 256
        );

    protected override void AddParts()
    {
        base.AddParts();
        _display = AddPart(Display);
        _display.Material.Unlit = true;
        // A picture chosen before the screen existed is kept, and GO is loaded only when there is
        // none.
        _display.Material.Texture = Picture ??= PictureOf(TABLET_STATE.GO);
    }
}
