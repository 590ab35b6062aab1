using Pravu.Records;

namespace Pravu.Core;

/// <summary>A node of a two-level tree, such as a lesson and its parts. The children play in sibling order.</summary>
public class Phase : Component
{
    private Action? _endingAction;
    private string? _displayName;

    public Phase? ParentPhase { get; set; }

    /// <summary>The child that began last.</summary>
    public Phase? CurrentPhase { get; set; }

    public Phase[] ChildPhases { get; private set; } = [];
    public int PhaseIndex => Array.IndexOf(ParentPhase?.ChildPhases ?? [], this);

    /// <summary>The sibling to begin after this one; -1 for the next in order.</summary>
    public int ForceNextSiblingPhaseIndex { get; set; } = -1;

    public bool ForceParentPhaseToEnd { get; set; }
    public bool IsRunning { get; private set; }
    public KyvInputData? PhaseData { get; set; }

    /// <summary>The key of its content.</summary>
    public virtual string InternalName => "";

    public virtual string DisplayName => _displayName ??= Texts.Get(InternalName);
    public virtual string IconSpriteName => "icon_" + InternalName;
    public virtual string DataName => InternalName;

    /// <summary>Call it again after adding children.</summary>
    public void SetParentAndChildPhases()
    {
        ChildPhases = [.. FindAll<Phase>().Where(phase => phase.Object != Object)];
        ParentPhase = Object.Parent?.Get<Phase>() ?? ParentPhase;
    }

    public virtual Routine Begin(Action? phaseEndEvent = null)
    {
        yield return Wait.Seconds(0.1f);
        ParentPhase?.CurrentPhase = this;
        Log.Info("Phase  : Begin : object : " + Object.Name);
        IsRunning = true;
        _endingAction = phaseEndEvent;
        if (ChildPhases is [var first, ..])
            Run(first.Begin());
        yield return Wait.Frame;
    }

    /// <summary>Runs the end action, then moves on to a sibling or ends the parent.</summary>
    public virtual Routine End()
    {
        _endingAction?.Invoke();
        IsRunning = false;
        if (ParentPhase is { } parent)
        {
            var next = ForceParentPhaseToEnd ? null : NextAmong(parent.ChildPhases);
            ForceParentPhaseToEnd = false;
            Run(next?.Begin() ?? parent.End());
        }
        ForceNextSiblingPhaseIndex = -1;
        yield return Wait.Frame;
    }

    protected override void OnStart() => SetParentAndChildPhases();

    private Phase? NextAmong(Phase[] siblings) =>
        siblings.ElementAtOrDefault(ForceNextSiblingPhaseIndex) ?? siblings.ElementAtOrDefault(PhaseIndex + 1);
}
