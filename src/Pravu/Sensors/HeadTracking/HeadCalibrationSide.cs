namespace Pravu.Sensors;

/// <summary>One end of a calibration widget, ticked once the head has turned (or nodded) all the way to it.</summary>
public sealed class HeadCalibrationSide : Component
{
    /// <summary>The rotation's quaternion component at which this end is reached: about 8 degrees.</summary>
    public float SizeMax { get; set; } = 0.07f;

    public SceneObject CheckMark => field ??= Child("CheckMark");

    public bool HasBeenReached
    {
        get;
        set
        {
            field = value;
            CheckMark.Active = value;
        }
    }

    public Vector3 Position => Object.LocalPosition;

    /// <summary>A ring that the head fills when it gets there, an arrow beyond it, a tick and a word beside it.</summary>
    internal static Node Build(string name, string arrow, string label, Vector2 at, Vector2 outwards) =>
        new Node(
            name,
            new Node("Ring").Fill().Painted(Theme.Primary, Sprite.Ring(8)).PassesPointer(),
            Kit.Icon("Arrow", arrow, size: 72).At(outwards.X * 150, outwards.Y * 150),
            Kit.Label("Label").Reads(label).Centered().Size(260, 44).At(LabelAt(outwards).X, LabelAt(outwards).Y),
            Kit.Badge("CheckMark", "CheckBold", Theme.Success, 66).At(76, 76)
        )
            .Size(206, 206)
            .At(at.X, at.Y)
            .With<HeadCalibrationSide>();

    /// <summary>Below a side that lies across, beside one that lies up or down.</summary>
    private static Vector2 LabelAt(Vector2 outwards) => outwards.X != 0 ? new(0, -138) : new(210, 0);
}
