namespace Pravu.Lessons;

/// <summary>
/// A diagram beside the chat. While the chat scrolls it keeps its resting place; scrolled back past the point where
/// it appeared, or on past the point where it was put away, it holds on to that point and scrolls with the chat.
/// </summary>
public sealed class ChatFeed_FloatingElement : Component
{
    public enum ELEMENT_LINK
    {
        FLOATING,
        TOP,
        BOTTOM,
    }

    private float _originalTop;
    private float _originalBottom;
    private float _previousTop;
    private float _previousBottom;

    public SceneObject? StablePosition { get; private set; }
    public SceneObject? UpperElement { get; private set; }
    public SceneObject? LowerElement { get; private set; }

    /// <summary>The position routine goes on.</summary>
    public bool Running { get; private set; }
    public ELEMENT_LINK Current_Link_Mode { get; private set; }

    /// <summary>Set in the template: its "Toggle" shows and hides its "Labels".</summary>
    public bool ShowLabelsAndToggle { get; set; }

    public float CurrentTop => Object.WorldRect.Top;
    public float CurrentBottom => Object.WorldRect.Bottom;
    private float UpperElementTop => UpperElement?.WorldRect.Top ?? 0;
    private float LowerElementBottom => LowerElement?.WorldRect.Bottom ?? 0;

    public void Init(SceneObject stablePosition, SceneObject upperLimitElement)
    {
        (StablePosition, UpperElement) = (stablePosition, upperLimitElement);
        Object.LocalScale = Vector3.One;
        Current_Link_Mode = ELEMENT_LINK.FLOATING;
        Layout.Flush();
        (_originalTop, _originalBottom) = (CurrentTop, CurrentBottom);
        (_previousTop, _previousBottom) = (UpperElementTop, CurrentBottom);
        ToggleCheck();
        _toggleInTheChat = ShowLabelsAndToggle ? Find<Toggle>("Toggle", includeInactive: true) : null;
        Object
            .Get<Lesson_AnimatedDiagram>()
            ?.SetAnimation(Object.Name.Replace("Diagram_", "").Replace(Templates.CloneSuffix, ""));
        Running = true;
        Run(ManagePosition());
    }

    public void Detach(SceneObject lowerElement) => LowerElement = lowerElement;

    /// <summary>The toggle alone, for a diagram shown in a popup.</summary>
    public void ToggleCheck()
    {
        if (Find<Toggle>("Toggle", includeInactive: true) is not { } toggle)
            return;
        if (ShowLabelsAndToggle)
        {
            toggle.ValueChanged += ToggleLabels;
            ToggleLabels(toggle.IsOn);
        }
        else
            Find<Image>("Checkmark", includeInactive: true)?.Enabled = false;
    }

    public void ToggleLabels(bool on)
    {
        Find("Labels", includeInactive: true)?.Active = on;
        Find<Image>("Checkmark", includeInactive: true)?.Enabled = on;
    }

    public void Stop() => Running = false;

    private Toggle? _toggleInTheChat;

    // Cut by the chat's edge, under the title bar, the switch would take a press on the part of it that she sees, and
    // go on up under her pointer: it takes one only while the whole of it is in the chat.
    protected override void OnUpdate()
    {
        if (_toggleInTheChat is not { } toggle || LessonRoutine.Instance?.ChatFeed?.Viewport is not { } viewport)
            return;
        var (chat, place) = (viewport.WorldRect.Grow(0.5f), toggle.Object.WorldRect);
        var whole = chat.Contains(place.Min) && chat.Contains(place.Max);
        if (toggle.Interactable != whole)
            toggle.Interactable = whole;
    }

    private Routine ManagePosition()
    {
        yield return Wait.Seconds(1);
        while (Running && !IsDestroyed)
        {
            Step();
            yield return Wait.Frame;
        }
    }

    private void Step()
    {
        switch (Current_Link_Mode)
        {
            case ELEMENT_LINK.BOTTOM:
                if (CurrentBottom < _originalBottom && _previousBottom > LowerElementBottom)
                    Float();
                else
                    Hold(LowerElement);
                _previousBottom = LowerElementBottom;
                return;
            case ELEMENT_LINK.TOP:
                if (CurrentTop > _originalTop)
                    Float();
                else
                    Hold(UpperElement);
                return;
        }
        if (UpperElement is { } upper)
        {
            if (CurrentTop > UpperElementTop && _previousTop > UpperElementTop)
                Attach(upper, ELEMENT_LINK.TOP);
            _previousTop = UpperElementTop;
        }
        // Taken up by the upper holder this frame, it is not handed on to the lower one in the same frame.
        if (LowerElement is { } lower && Current_Link_Mode == ELEMENT_LINK.FLOATING)
        {
            if (CurrentBottom < LowerElementBottom && _previousBottom <= LowerElementBottom)
                Attach(lower, ELEMENT_LINK.BOTTOM);
            _previousBottom = CurrentBottom;
        }
    }

    private void Float()
    {
        Object.SetParent(StablePosition);
        (Object.LocalScale, Object.LocalPosition) = (Vector3.One, Vector3.Zero);
        Current_Link_Mode = ELEMENT_LINK.FLOATING;
    }

    private void Attach(SceneObject holder, ELEMENT_LINK mode)
    {
        Object.SetParent(holder, keepWorldPlacement: true);
        Object.LocalScale = Vector3.One;
        Current_Link_Mode = mode;
    }

    // Attached, it stays where it was taken up, as its holder moves with the chat.
    private void Hold(SceneObject? holder)
    {
        if (holder is not null && Object.Parent != holder)
            Attach(holder, Current_Link_Mode);
    }
}
