namespace Pravu.VestibularGames;

/// <summary>
/// One of the two cats of the game. It sits beside the target that holds the ball, its paw ready, and swats the ball
/// on to the next target; the other cat waits at the side.
/// </summary>
public sealed partial class GazeShiftingCat : Component
{
    public const float MoveSpeed = 1500;

    public SceneObject PawSwatPoint => field ??= Child("PawSwatPoint");
    public SceneObject Paw => field ??= Child("Paw");
    public Vector3 OnDeckPos { get; set; }
    public Vector3 PawIdlePos { get; set; }
    public Vector3 PawSwatPos { get; set; }
    public Image BodyImage => field ??= Child<Image>("Body");
    public Image PawImage => field ??= Paw.Get<Image>()!;
    public bool FacingLeft { get; set; }
    public string SmackSound { get; set; } = "gs_SmackSound";
    public SimpleVectorTween MoveTween => field ??= new(this, position => Object.LocalPosition = position);
    public SimpleVectorTween SwatTween => field ??= new(this, position => Paw.LocalPosition = position);
    public bool Swatting { get; private set; }

    public void SetSprites(string catName)
    {
        BodyImage.Sprite = Sprite.Load(string.Format("GazeShifting_{0}_body", catName));
        PawImage.Sprite = Sprite.Load(string.Format("GazeShifting_{0}_arm", catName));
    }

    /// <summary>Glides so that the point of its swat lands on the target.</summary>
    public void MoveTo(SceneItem target) => MoveTo(target.Object.LocalPosition - PawSwatPoint.LocalPosition);

    public void MoveOnDeck() => MoveTo(OnDeckPos);

    public void Swat(bool perfectHit) => Run(SwatInternal(perfectHit ? 2500 : 1500));

    public Routine SwatInternal(float swatSpeed)
    {
        if (Swatting)
            yield return Wait.Frame;
        Swatting = true;
        yield return SwatTween.TweenSpeed(Paw.LocalPosition, PawSwatPos, swatSpeed);
        SoundManager.Instance.PlaySoundEffect(SmackSound, this);
        yield return SwatTween.TweenSpeed(Paw.LocalPosition, PawIdlePos, swatSpeed);
        Swatting = false;
    }

    /// <summary>A flash beside the paw, bigger the higher the combo, drawn over everything.</summary>
    public GazeShiftingComboFire? SpawnComboFire(int comboMultiplier, Vector3 targetPos) =>
        SpawnableObject
            .SpawnAndParent<GazeShiftingComboFire>(Object.Parent!)
            ?.Init(targetPos, comboMultiplier, FacingLeft);

    private void MoveTo(Vector3 position) => MoveTween.TweenSpeed(Object.LocalPosition, position, MoveSpeed);
}
