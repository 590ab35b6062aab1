namespace Pravu.Explanation;

/// <summary>Quilla in shoes or in socks. Her meshes are made, and bent, only when a picture of her is taken.</summary>
public sealed class TrainerModel : Component
{
    TrainerSkin? skin;
    long skinnedInFrame = -1;

    public QUILLA_MODEL Model { get; set; }
    public ClipPlayer Player => field ??= Child<ClipPlayer>();
    public MeshRenderer SkinRenderer => field ??= Child<MeshRenderer>(RigTemplate.SkinOf(Model));

    /// <summary>Her skin in this frame's pose; none while the other model is the one that is drawn.</summary>
    public TrainerSkin? Skin
    {
        get
        {
            if (!SkinRenderer.Enabled)
                return null;
            skin ??= new(Model);
            if (skinnedInFrame != Time.Frame)
                skin.Take(Player.Pose, Player.Figure, Player.Blink);
            skinnedInFrame = Time.Frame;
            return skin;
        }
    }
}
