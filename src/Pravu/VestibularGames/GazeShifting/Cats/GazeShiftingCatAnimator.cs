namespace Pravu.VestibularGames;

/// <summary>
/// How a cat moves on the choice and closing screens: asleep and breathing, awake and hopping once when chosen, a meow,
/// and the three moods of the closing screen. It changes the face and gently moves the body; nothing else.
/// </summary>
public sealed class GazeShiftingCatAnimator : Component
{
    public const string Sleeping = "Sleeping";
    public const string Happy = "Happy";
    public const string Sleepy = "Sleepy";
    public const string Grumpy = "Grumpy";
    public const string NullState = "Null State";
    public const string Selected = "Selected";
    public const string Meow = "Meow";

    private const float MeowSeconds = 0.7f;
    private const float HopSeconds = 0.35f;
    private const float CheerSeconds = 3.8f;
    private const float SecondMeowAfter = 1.8f;

    private float _time;
    private float _meowLeft;
    private float _hopLeft;
    private float _cheerLeft;

    public string? CurrentState { get; private set; }
    public bool IsSelected { get; private set; }
    public bool Paused { get; set; }

    private SceneObject Body => field ??= Child("Body");
    private SceneObject Faces => field ??= Child("Faces");

    public void Play(string state)
    {
        (CurrentState, _time) = (state, 0);
        ShowFace();
    }

    public void SetBool(string flag, bool value)
    {
        if (flag != Selected)
            return;
        if (value && !IsSelected)
            _hopLeft = HopSeconds;
        IsSelected = value;
        ShowFace();
    }

    /// <summary>"Meow": the cat meows, hops for joy and meows again, for as long as the game waits after a choice.</summary>
    public void SetTrigger(string trigger)
    {
        if (trigger != Meow)
            return;
        _cheerLeft = CheerSeconds;
        MeowOnce();
        After(
            Wait.Seconds(SecondMeowAfter),
            () =>
            {
                if (_cheerLeft > 0)
                    MeowOnce();
            }
        );
    }

    private void MeowOnce()
    {
        _meowLeft = MeowSeconds;
        ShowFace();
        After(Wait.Seconds(0.15f), () => Get<GazeShifting_CatSelection_CatAnimEvents>()?.Meow());
    }

    /// <summary>Back to how the template made it: no state, not chosen.</summary>
    public void Rebind()
    {
        (CurrentState, IsSelected, _meowLeft, _hopLeft, _cheerLeft, _time) = (null, false, 0, 0, 0, 0);
        (Body.LocalScale, Body.LocalPosition, Body.Angle) = (Vector3.One, Vector3.Zero, 0);
        ShowFace();
    }

    protected override void OnUpdate()
    {
        // Nothing on the screen moves while she rests.
        if (Paused || Vestibular.Vestibular_RoutineUI.IsPaused)
            return;
        var delta = Time.Delta;
        _time += delta;
        var hadMeow = _meowLeft > 0;
        _meowLeft = Math.Max(0, _meowLeft - delta);
        _hopLeft = Math.Max(0, _hopLeft - delta);
        _cheerLeft = Math.Max(0, _cheerLeft - delta);
        if (hadMeow && _meowLeft == 0)
            ShowFace();
        Pose();
    }

    private void Pose()
    {
        var breath = CurrentState is Sleeping or Sleepy && !IsSelected ? MathF.Sin(_time * 2.4f) * 0.025f : 0;
        var hop =
            _hopLeft > 0 ? MathF.Sin(_hopLeft / HopSeconds * MathF.PI) * 40
            : _cheerLeft > 0 ? MathF.Abs(MathF.Sin(_cheerLeft * MathF.PI / 0.6f)) * 26
            : 0;
        var bounce = CurrentState == Happy ? MathF.Abs(MathF.Sin(_time * 5)) * 18 : 0;
        // The least score leaves the cats wistful, not cross: they tilt their heads, keen for another go.
        var tremble = CurrentState == Grumpy ? MathF.Sin(_time * 1.6f) * 4 : 0;
        Body.LocalScale = new(1 - breath * 0.4f, 1 + breath, 1);
        Body.LocalPosition = new(0, hop + bounce, 0);
        Body.Angle = tremble;
    }

    private void ShowFace()
    {
        var face =
            _meowLeft > 0 ? "FaceMeow"
            : IsSelected ? "FaceAwake"
            : CurrentState switch
            {
                Sleeping or Sleepy => "FaceSleeping",
                Happy => "FaceHappy",
                Grumpy => "FaceGrumpy",
                _ => "FaceAwake",
            };
        foreach (var child in Faces.Children)
            child.Active = child.Name == face;
    }
}
