namespace Pravu.Explanation;

/// <summary>A prop that takes its shape from the trainer's joints, and so keeps in step with any clip.</summary>
public class MovingProp : Prop
{
    public bool IsPaused { get; set; }

    /// <summary>The trainer's clip, whose name says which side is working.</summary>
    public string ClipName { get; private set; } = "";

    public void Play(string clipName) => ClipName = clipName;
}
