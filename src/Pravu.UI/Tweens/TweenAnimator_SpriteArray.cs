namespace Pravu.UI;

/// <summary>Steps an image through a list of sprites as a state moves between 0 and 1.</summary>
public sealed class TweenAnimator_SpriteArray : Component
{
    public Image TargetImage
    {
        get => field ??= Child<Image>();
        set;
    }

    /// <summary>The first and the last are never shown: 0 is the second, and near 1 the image keeps what it has.</summary>
    public List<Sprite> SpriteList { get; set; } = [];

    public float NormalizedTargetState { get; private set; }

    private SimpleTween StateChangeTween => field ??= new(this, UpdateTargetState);

    public void InitAnimationState(float initialState) => UpdateTargetState(initialState);

    /// <param name="speed">In whole ranges a second.</param>
    public RoutineHandle? Animate(float percentTarget, float speed) =>
        StateChangeTween.TweenSpeed(NormalizedTargetState, percentTarget, speed);

    public void UpdateTargetState(float normalizedValue)
    {
        NormalizedTargetState = normalizedValue;
        var index = (int)MathF.Round(Math.Clamp(normalizedValue, 0, 1) * (SpriteList.Count - 1)) + 1;
        if (index < SpriteList.Count - 1)
            TargetImage.Sprite = SpriteList[index];
    }
}
