/*
 * Keeps a registry of the stage's props, filled in OnCreate, and sets their transforms and
 * visibility from it. Configure places the props that a set-up names and hides the others, while
 * ShowObjects shows given objects without a placement. For an exercise with a moving prop,
 * GetAndSetEquipmentAnimator must first pick the prop in step; the play and pause actions then act
 * on that one.
 */
using Pravu.Exercise;

namespace Pravu.Explanation;

/// <summary>Owns the props of the trainer's stage: shows those of a set-up, and drives the ones that move with her.</summary>
public sealed class TrainerEquipmentTransmorpher : Component
{
    private readonly Dictionary<TrainerEquipment, SceneObject> _props = [];
    private MovingProp? _inStep;

    public static TrainerEquipmentTransmorpher? Instance { get; private set; }

    public SceneObject this[TrainerEquipment equipment] => _props[equipment];

    public static void SetTransform(SceneObject target, Vector3 localPos, Vector3 localEulers, Vector3 localScale)
    {
        (target.LocalPosition, target.LocalEulerAngles, target.LocalScale) = (localPos, localEulers, localScale);
        target.Get<Prop>()?.Refit();
    }

    /// <summary>The set-up's placements are added to the end of the caller's list, whose own entries therefore win.</summary>
    public void Configure(StageConfiguration newConfig, List<EquipmentConfiguration>? equipmentConfigs = null)
    {
        var placements = equipmentConfigs ?? [];
        placements.AddRange(StageSetups.PlacementsOf(newConfig));
        // Checked after the merge, so CUSTOM with placements from the caller goes on, while
        // HIDE_ALL without any hides everything.
        if (placements.Count == 0)
        {
            HideAll();
            return;
        }

        foreach (var (equipment, prop) in _props)
        {
            var own = placements.Find(placement => placement.Equipment == equipment);
            SetTransform(prop, own?.Position ?? default, own?.Rotation ?? default, own?.Scale ?? Vector3.Zero);
            prop.Active = own is not null;
        }
        // Played after each set-up that has placements, so that the backrest lies flat again once
        // PLINTH_ANGLED gives way to another.
        PlayPlinthAnim(newConfig == StageConfiguration.PLINTH_ANGLED ? PlinthProp.RaisedClip : PlinthProp.FlatClip);
    }

    public void ShowObjects(params SceneObject[] objectsToShow)
    {
        foreach (var prop in _props.Values)
        {
            // Shown and hidden props alike lose their last placement here, so a caller that wants
            // one must set it afterwards.
            SetTransform(prop, Vector3.Zero, Vector3.Zero, Vector3.One);
            prop.Active = objectsToShow.Contains(prop);
        }
    }

    public void HideAll() => ShowObjects();

    /// <summary>
    /// Does nothing for NONE or for a moving prop that is not a band, which lets
    /// GetAndSetEquipmentAnimator call it for any equipment.
    /// </summary>
    public void ChangeResistanceBandColor(AnimatedEquipment resistanceBand, string newColor) =>
        (PropOf(resistanceBand) as ResistanceBandController)?.SetColor(newColor);

    public void ChangeTabletColor(TABLET_STATE tabletState) =>
        this[TrainerEquipment.Tablet].Child<TabletController>().ChangeTabletTexture(tabletState);

    public void PlayPlinthAnim(string animName) => this[TrainerEquipment.Plinth].Child<PlinthProp>().Play(animName);

    /// <returns>What to call with the name of each clip that the trainer starts.</returns>
    public Action<string> GetAndSetEquipmentAnimator(AnimatedEquipment equipment)
    {
        _inStep = PropOf(equipment);
        var prescription = ExplanationExercise.CurrentExerciseExplanation?.ExerciseInfo?.InputParams;
        ChangeResistanceBandColor(equipment, prescription?.UseResistanceOption ?? "");
        return PlayEquipmentAnimation;
    }

    /// <summary>The action acts on whichever prop is in step when it is called.</summary>
    public Action<bool> GetEquipmentPauser(AnimatedEquipment equipment) => PauseEquipmentAnimation;

    public void PlayEquipmentAnimation(string animName) => _inStep?.Play(animName);

    public void PauseEquipmentAnimation(bool pause) => _inStep?.IsPaused = pause;

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Log.Error("Too many TrainerEquipmentController");
            Object.DestroyNow();
            return;
        }

        Instance = this;
        // Inactive props are included because hidden ones must be registered too; if two share an
        // Equipment value, the later one found replaces the earlier.
        foreach (var prop in FindAll<Prop>(includeInactive: true))
            _props[prop.Equipment] = prop.Object;
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate is destroyed too, and must not clear the reference to the first
        // instance.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Names must match those of TrainerEquipment exactly, capitals included, or Parse throws;
    /// STATIONARY_BIKE is spelt differently there and so has its own case.
    /// </summary>
    private MovingProp? PropOf(AnimatedEquipment equipment) =>
        equipment switch
        {
            AnimatedEquipment.NONE => null,
            AnimatedEquipment.STATIONARY_BIKE => this[TrainerEquipment.StationaryBike].Get<MovingProp>(),
            _ => this[Enum.Parse<TrainerEquipment>(equipment.ToString())].Get<MovingProp>(),
        };
}
