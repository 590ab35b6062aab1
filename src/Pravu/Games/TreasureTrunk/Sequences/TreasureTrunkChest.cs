namespace Pravu.Games;

/// <summary>The treasure chest: shut, opening for an item, and biting shut on it. Its lid turns on its back edge.</summary>
public sealed class TreasureTrunkChest : Component
{
    public const string Default = "Treasure-Chest_default";
    public const string Open = "Treasure-Chest_open";
    public const string Closing = "Treasure-Chest_closing";
    public const string ParticleAnimation = "ParticleAnimation";

    private Vector3? _restingPosition;

    /// <summary>Where the chest rests between items: where it stood when first asked.</summary>
    public Vector3 RestingPosition => _restingPosition ??= Object.LocalPosition;

    public Animator Animator => field ??= Get<Animator>()!;

    /// <summary>Shut, at rest, and in its place.</summary>
    public void ResetChest()
    {
        this.StopTweens();
        Object.LocalPosition = RestingPosition;
        Animator.Play(Default, restart: true);
    }

    /// <summary>The box, its lid and the count of what is inside, written on its plate.</summary>
    public static Node Build(string name) =>
        new Node(
            name,
            Kit.Picture("ChestBody", "tt_chest_body").Size(320, 200).At(0, -35),
            new Node("LidHinge", Kit.Picture("ChestLid", "tt_chest_lid").Size(320, 130).At(150, 65)).At(-150, 25),
            Kit.Text("TrunkCounterText", Theme.HeadingText, FontWeight.Bold)
                .Centered()
                .Shrinks()
                .Colored(TTColors.Wood)
                .Saying("0")
                .Size(90, 70)
                .At(0, -45)
        )
            .Size(320, 300)
            .With<Animator>(animator =>
            {
                animator.State(Default, 0.1f, Track.Angle("LidHinge", 0, 0));
                animator.State(Open, 0.4f, Track.Angle("LidHinge", 0, 0, 40).At(0, 0.2f, 1).Eased(Ease.OutCubic));
                animator.State(Closing, 0.25f, Track.Angle("LidHinge", 40, 0).Eased(Ease.InSine));
            })
            .With<TreasureTrunkChest>();

    protected override void OnStart() => _restingPosition ??= Object.LocalPosition;
}
