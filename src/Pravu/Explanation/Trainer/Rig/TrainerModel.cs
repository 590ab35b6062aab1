namespace Pravu.Explanation;

/// <summary>Quilla in shoes or in socks. Her meshes are made, and bent, only when a picture of her is taken.</summary>
public sealed class TrainerModel : Component
{
    private TrainerSkin? _skin;
    private long _skinnedInFrame = -1;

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
            _skin ??= new(Model);
            if (_skinnedInFrame != Time.Frame)
                _skin.Take(Player.Pose, Player.Figure, Player.Blink);
            _skinnedInFrame = Time.Frame;
            return _skin;
        }
    }
}
