namespace Pravu.Explanation;

/// <summary>Puts the view that was chosen for this visit in a window of the gym.</summary>
public sealed class RandomGymBackground : Component
{
    private static readonly string[] s_backgrounds = ["gym_view_lake", "gym_view_park", "gym_view_seaside"];

    public static int BackgroundIndex { get; set; }
    public static int BackgroundCount => s_backgrounds.Length;

    internal static Texture? Chosen => Texture.Load(s_backgrounds[BackgroundIndex], width: 2000);

    protected override void OnCreate() => Child<MeshRenderer>().Material.Texture = Chosen;
}
