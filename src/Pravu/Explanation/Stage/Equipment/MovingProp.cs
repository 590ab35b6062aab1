namespace Pravu.Explanation;

/// <summary>A prop that takes its shape from the trainer's joints, and so keeps in step with any clip.</summary>
public class MovingProp : Prop
{
    private string _clipName = "";
    private Mesh? _frozen;

    public bool IsPaused
    {
        get;
        set => (_frozen, field) = (value ? Shape : null, value);
    }

    /// <summary>What moves, as it is now, in metres.</summary>
    public Mesh? Shape =>
        _frozen ?? (ExerciseRig.Instance is { } rig ? MovingParts.Of(Equipment, rig.Trainer.Figure, _clipName) : null);

    protected MeshMaterial Material { get; } = new();

    public void Play(string clipName) => _clipName = clipName;

    protected override void AddParts()
    {
        base.AddParts();
        var moving = AddPart(null);
        (moving.MeshSource, moving.Material) = (() => Shape, Material);
    }

    // The next exercise may use this prop without syncing it, and would never release it.
    protected override void OnDisable() => IsPaused = false;
}
