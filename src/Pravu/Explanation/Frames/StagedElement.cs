namespace Pravu.Explanation;

/// <summary>
/// Something that an exercise sets up beside the trainer. It cannot be shown or hidden until then, or after a
/// <see cref="Reset"/>, so what an earlier exercise left never comes back.
/// </summary>
public abstract class StagedElement : UIElement
{
    public bool IsSetup { get; private set; }

    protected SceneObject Frame => field ??= Child("Frame");

    public override void Display(bool show, bool playSounds = true)
    {
        if (IsSetup)
            base.Display(show, playSounds);
    }

    public void Reset() => IsSetup = false;

    public void UpdatePosition(Vector2 newPosition, float time) => Object.MoveLocalTo(newPosition, time);

    public virtual void UpdateSize(Vector2 dimensions) => Frame.Size = dimensions;

    protected void Stage(Vector2 dimensions, Vector2 position, bool flipHorizontal)
    {
        UpdateSize(dimensions);
        Object.StopTweens();
        (Object.LocalPosition, Object.LocalScale) = (new(position, 0), new(flipHorizontal ? -1 : 1, 1, 1));
        IsSetup = true;
    }
}
