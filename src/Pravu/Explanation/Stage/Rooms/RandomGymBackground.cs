namespace Pravu.Explanation;

/// <summary>Puts the view that was chosen for this visit in a window of the gym.</summary>
public sealed class RandomGymBackground : Component
{
    private static readonly string[] s_backgrounds = ["gym_view_lake", "gym_view_park", "gym_view_seaside"];

    public static int BackgroundIndex { get; set; }
    public static int BackgroundCount => s_backgrounds.Length;

    private const int Width = 2000;

    /// <summary>Each view is large, so only this visit's is kept.</summary>
    internal static Texture? Chosen
    {
        get
        {
            foreach (var (index, other) in s_backgrounds.Index())
            {
                if (index != BackgroundIndex)
                    Texture.Forget(other, Width);
            }
            return Texture.Load(s_backgrounds[BackgroundIndex], Width);
        }
    }

    protected override void OnCreate() => Child<MeshRenderer>().Material.Texture = Chosen;
}
