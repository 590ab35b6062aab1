using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.VestibularGames;

/// <summary>
/// The game screen: the castle and its background, the target, the catapult and its boulder, the fog, the Ready
/// button, the timer and the markers of where her head points and her eyes opened. The target, the dot, the boulder
/// and the impact share this screen's frame, so that one's position is another's.
/// </summary>
public sealed partial class RememberedTarget_GameplayUI : UIElement
{
    public const string CastleTemplatePrefix = "RememberedTarget_Castle_";
    public const string PracticeCastleID = "p1";
    public const string DefaultCastleID = "g1";

    private Action? _replayAction;
    private Action<Vector2>? _onTap;

    public RememberedTarget_MainGameplay? MainGame => field ??= FindInParents<RememberedTarget_MainGameplay>();
    public GazeShiftingHeadTrackingCircle? HeadTrackingCircle =>
        field ??= Find<GazeShiftingHeadTrackingCircle>(includeInactive: true);
    public Image GazeTrackingCircle => field ??= Child<Image>("GazeTrackingCircle");
    public Image EyesOpenDot => field ??= Child<Image>("EyesOpenDot");
    public RememberedTarget_TargetReticule TargetReticule =>
        field ??= Find<RememberedTarget_TargetReticule>(includeInactive: true)!;
    public SceneObject DummyTarget => field ??= Child("DummyTarget");
    public SceneObject CastleParent => field ??= Child("CastleParent");
    public UIElement CastleBackground => field ??= Child<UIElement>("CastleBackground");
    public RememberedTarget_Castle? Castle { get; private set; }
    public RememberedTarget_HealthBar HealthBar => field ??= Find<RememberedTarget_HealthBar>(includeInactive: true)!;
    public UIElement BG => field ??= Child<UIElement>("BG");
    public VorHeadDistanceLightbox DistanceLightbox => field ??= Find<VorHeadDistanceLightbox>(includeInactive: true)!;
    public GazeShiftingTimer Timer => field ??= Find<GazeShiftingTimer>(includeInactive: true)!;
    public RememberedTarget_DemoSequence DemoUI =>
        field ??= Find<RememberedTarget_DemoSequence>(includeInactive: true)!;
    public RememberedTarget_ReadyButton ReadyButton =>
        field ??= Find<RememberedTarget_ReadyButton>(includeInactive: true)!;
    public RememberedTarget_Fog Fog => field ??= Find<RememberedTarget_Fog>(includeInactive: true)!;
    public RememberedTarget_Catapult Catapult => field ??= Find<RememberedTarget_Catapult>(includeInactive: true)!;
    public RememberedTarget_BoulderImpact BoulderImpact =>
        field ??= Find<RememberedTarget_BoulderImpact>(includeInactive: true)!;
    public RememberedTarget_SFX? GameSFX => MainGame?.GameSFX;
    public UIElement ReplayTutorialButton_Backing => field ??= Child<UIElement>("ReplayTutorialButton_Backing");
    public ButtonPanel ReplayTutorialButton => field ??= Child<ButtonPanel>("ReplayTutorialButton");
    public ButtonPanel TapArea => field ??= Child<ButtonPanel>("TapArea");
    public SceneObject ThrowPlaces => field ??= Child("ThrowPlaces");
    public UIElement FogHint => field ??= Child<UIElement>("FogHint");

    /// <summary>The canvas that the game is laid out on.</summary>
    public Vector2 CanvasSize => Object.Size;

    public RoutineHandle BringIn(bool isPractice, bool isDemo) => Run(BringingIn(isPractice, isDemo));

    public override void Dismiss()
    {
        base.Dismiss();
        if (MainGame is { SeesEyes: false })
        {
            Fog.FogReset();
            ReadyButton.ResetButton();
        }
        BG.Display(false);
        HealthBar.Display(false);
        ToggleHeadTrackingCircle(false);
        DemoUI.Dismiss();
        Timer.ToggleTimer(false);
        StopListeningForTap();
        FogHint.Display(false);
        DismissCastle();
    }

    /// <summary>
    /// After the game the castle stays as she left it, so that the share knocked down can be seen; everything she
    /// played with goes.
    /// </summary>
    public void LeaveOnlyTheCastle()
    {
        Fog.FogReset();
        FogHint.Display(false);
        ReadyButton.ResetButton();
        Catapult.ResetBoulder();
        ShowTarget(false);
        ToggleEyesOpenDot(false);
        ToggleHeadTrackingCircle(false);
        HealthBar.Display(false);
        Timer.ToggleTimer(false);
        StopListeningForTap();
        HideReplayButton();
    }

    public void DismissCastle()
    {
        Castle?.Display(false);
        CastleBackground.Display(false);
    }

    /// <summary>A fresh castle: the practice one, or the one she chose.</summary>
    public void SpawnCastle(bool isPractice)
    {
        Castle?.Object.DestroyNow();
        var castleID =
            isPractice ? PracticeCastleID
            : Hud.Get<RememberedTarget_CastleSelection>().SelectedCastleID is { Length: > 0 } chosen ? chosen
            : DefaultCastleID;
        Castle = RememberedTarget_Castles
            .Build(GetCastlePrefab(castleID))
            .Instantiate<RememberedTarget_Castle>(CastleParent)
            .Init(castleID);
        if (!isPractice)
        {
            CastleBackground.Child<Image>().Sprite = Sprite.Load(Castle.CastleBackgroundSprite);
            CastleBackground.Display(true);
            MainGame?.RegisterCastle(Castle);
        }
        Castle.Display(true);
    }

    /// <summary>The template of a castle, or the first castle's when there is none of that name.</summary>
    public static RememberedTarget_Castles.Design GetCastlePrefab(string castleID) =>
        RememberedTarget_Castles.Designs.FirstOrDefault(design => GetPrefabID(design.TemplateName) == castleID)
            is { Name: not null } found
            ? found
            : RememberedTarget_Castles.Designs.First(design => GetPrefabID(design.TemplateName) == DefaultCastleID);

    /// <summary>"RememberedTarget_Castle_Rose_G3" is castle "g3".</summary>
    public static string? GetPrefabID(string name) =>
        name.Replace(CastleTemplatePrefix, "").Split('_') is [_, var id, ..] ? id.ToLowerInvariant() : null;

    public void BringInReplayButton(Action replayAction, bool usingEyeTracker)
    {
        _replayAction = replayAction;
        var backing = ReplayTutorialButton_Backing.Object;
        (backing.AnchorMin, backing.AnchorMax) = usingEyeTracker
            ? (new Vector2(0.5f, 0), new Vector2(0.5f, 0))
            : (Vector2.Zero, Vector2.Zero);
        backing.Pivot = usingEyeTracker ? new(0.5f, 0.5f) : new(0, 0.5f);
        backing.AnchoredPosition = usingEyeTracker ? new(0, 78) : new(16, 78);
        ReplayTutorialButton.EnableButton(true);
        ReplayTutorialButton_Backing.Display(true);
        ReplayTutorialButton.SetPressActions(ReplayButtonAction);
        ReplayTutorialButton.Display(true);
    }

    public void ReplayButtonAction()
    {
        HideReplayButton();
        _replayAction?.Invoke();
    }

    public void HideReplayButton()
    {
        ReplayTutorialButton.Display(false);
        ReplayTutorialButton_Backing.Display(false);
    }

    public void ToggleHeadTrackingCircle(bool show) => HeadTrackingCircle?.ToggleCircle(show);

    public void ToggleGazeTrackingCircle(bool show) => GazeTrackingCircle.Alpha = show ? 1 : 0;

    public void ToggleEyesOpenDot(bool show) => EyesOpenDot.GetOrAdd<CanvasGroup>().Alpha = show ? 1 : 0;

    public void ShowTarget(bool show) => TargetReticule.ShowTarget(show);

    public RoutineHandle FlashTargetColor(bool flashGreen, float fadeTime, float holdTime) =>
        TargetReticule.FlashTargetColor(flashGreen, fadeTime, holdTime);

    /// <summary>Damages the section aimed at, and shows its health bar fall.</summary>
    public RoutineHandle? ShowCastleDamage(int damage)
    {
        if ((Castle?.TargetSection ?? Castle?.CastleSections.FirstOrDefault()) is not { } section)
            return null;
        var health = section.Health;
        section.ApplyDamage(damage);
        return Run(HealthBar.ShowDamageChange(section, health, damage));
    }

    public void ShowImpact(Vector2 position, int hitLevel) => BoulderImpact.Show(position, hitLevel, 0.5f);

    public void SetHeadDistanceLightboxState(HEAD_DISTANCE_STATE state) => DistanceLightbox.SetState(state);

    /// <summary>While the head turns away, the range it must leave is centred where it pointed when the eyes closed.</summary>
    public void PlaceDummyTarget()
    {
        if (HeadTrackingCircle is { } circle)
            (DummyTarget.AnchoredPosition, DummyTarget.Size) = (circle.Object.AnchoredPosition, circle.Object.Size);
    }

    public void PlaceEyesOpenDot(Vector2 localPoint) =>
        Utilities.SetRectTransform(EyesOpenDot, localPoint.X, localPoint.Y, 30, 30);

    /// <summary>Her taps on the castle, where she remembers the target; the routine's own buttons lie above.</summary>
    public void ListenForTap(Action<Vector2> onTap)
    {
        _onTap = onTap;
        TapArea.Object.Active = true;
        TapArea.SetPressDelegates(true, Tapped);
        MarkThrowPlaces();
    }

    public void StopListeningForTap()
    {
        _onTap = null;
        TapArea.ClearPreviousDelegates();
        TapArea.Object.Active = false;
        ThrowPlaces.DestroyChildren();
    }

    private void Tapped(PointerEvent press) => _onTap?.Invoke(Object.ToLocal(press.Position));

    /// <summary>
    /// A place to throw at on each part of the castle still standing, for her who cannot aim the pointer: above the
    /// middle of where its target can stand, all at one height, so that the arrows go along them from left to right.
    /// A throw there hits wherever on that part the target stood. A click on one lands where she clicked, as anywhere
    /// else.
    /// </summary>
    private void MarkThrowPlaces()
    {
        var standing = Castle?.CastleSections.FindAll(section => !section.Destroyed) ?? [];
        if (standing.Count == 0)
            return;
        var middles = standing.ConvertAll(section => section.TargetAreaMiddle());
        var height = middles.Average(middle => middle.Y);
        var places = new List<SceneObject>();
        for (var i = 0; i < standing.Count; i++)
        {
            var place = RememberedTarget_ThrowPlace
                .Build("ThrowPlace_" + standing[i].Object.Name)
                .Instantiate(ThrowPlaces);
            place.Position = new(middles[i].X, height, 0);
            place.Get<ButtonPanel>()!.SetPressDelegates(true, Tapped);
            places.Add(place);
        }
        // She came by the keyboard: the focus goes from Ready, which has gone, to the castle, and not to the Next
        // beside it, where her next Space would have ended the round unplayed. Where the ring waited while Ready
        // went, it comes to the castle as to a page's way on.
        places[0].Add<FocusOnArrival>();
        if (KeyFocus.Shows)
            Pointer.Selected = places[0];
    }

    private Routine BringingIn(bool isPractice, bool isDemo)
    {
        MainGame?.Display(true);
        // A game may have ended under the fog, as when the time ran out while she was to tap.
        Fog.FogReset();
        ReadyButton.ResetButton();
        Catapult.ResetBoulder();
        ShowTarget(false);
        BG.Display(true);
        if (HeadTrackingCircle is { } circle)
            circle.LockCircle = false;
        ToggleHeadTrackingCircle(!isDemo);
        ToggleGazeTrackingCircle(false);
        ToggleEyesOpenDot(false);
        if (isPractice)
            SpawnCastle(true);
        HealthBar.Display(false);
        if (isDemo)
            DemoUI.Display(true);
        else
            SetHeadDistanceLightboxState(HEAD_DISTANCE_STATE.IN_RANGE);
        Display(true);
        yield return Wait.Seconds(0.5f);
    }
}
