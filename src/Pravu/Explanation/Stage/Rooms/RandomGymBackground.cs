namespace Pravu.Explanation;

/// <summary>Puts the view that was chosen for this visit in a window of the gym.</summary>
public sealed class RandomGymBackground : Component
{
    private static readonly string[] s_backgrounds = ["gym_view_lake", "gym_view_park", "gym_view_seaside"];

    public static int BackgroundIndex { get; set; }
    public static int BackgroundCount => s_backgrounds.Length;

    /// <summary>
    /// A flat landscape seen through the windows, which span about as many pixels of a wide screen as this: sharper
    /// would not show. Painted and then on the card, it is held twice while a routine sets up, 2.5 MB each time, where
    /// 2,000 pixels across held 6 MB.
    /// </summary>
    private const int Width = 1280;

    private static (int Index, Task<Texture?> View)? s_painting;

    /// <summary>
    /// Paints this visit's view on another thread, since painting it takes tens of milliseconds: the room picks it
    /// up when it is built, a few frames later, and the loading screen does not stutter meanwhile. A view kept from an
    /// earlier visit is painted again if the graphics card has let go of its copy.
    /// </summary>
    public static void PaintChosenInBackground()
    {
        var chosen = BackgroundIndex;
        s_painting = (chosen, Background.Run(() => Paint(chosen)));
    }

    internal static Texture? Chosen =>
        s_painting is { } painting && painting.Index == BackgroundIndex ? painting.View.Result : Paint(BackgroundIndex);

    /// <summary>Each view is large, so only this visit's is kept.</summary>
    private static Texture? Paint(int chosen)
    {
        foreach (var (index, other) in s_backgrounds.Index())
        {
            if (index != chosen)
                Texture.Forget(other, Width);
        }
        var view = Texture.Load(s_backgrounds[chosen], Width);
        view?.PaintAgainIfGone();
        return view;
    }

    protected override void OnCreate() => Child<MeshRenderer>().Material.Texture = Chosen;
}
