/*
 * Shows the widget that sets the target's size above a preview drawn at that size. Init stores the
 * setup and callback, replaces the widget and sizes the preview. When the spinner closes, the
 * preview is resized from the same setup, and each opening or closing is passed on to the owner.
 */
namespace Pravu.VestibularGames;

/// <summary>The target size's wheel beside a picture of the target at that size on her screen.</summary>
public sealed class VorProtoTargetSizeInputBox : Component
{
    public const float WidgetWidth = 570;

    private Action<bool>? _onSpinnerOpenClose;

    public SceneObject TargetRect => field ??= Object.Find("PreviewTarget")!;
    public SceneObject CrosshairRect => field ??= Object.Find("PreviewCross")!;
    public LayoutGroup LayoutGroup => field ??= Child<LayoutGroup>("TargetSizeRows");
    public VorProtoSetupInfo? SetupInfo { get; private set; }
    public FlexibleInputWidget? TargetSizeWidget { get; private set; }

    public void Init(VorProtoSetupInfo setupInfo, Action<bool> onSpinnerOpenClose)
    {
        (SetupInfo, _onSpinnerOpenClose) = (setupInfo, onSpinnerOpenClose);
        // Both steps read SetupInfo without a null check, so it has to be stored first.
        AddTargetSizeWidget();
        RefreshTargetSize();
    }

    public void AddTargetSizeWidget()
    {
        LayoutGroup.Enabled = false;
        // Init runs each time the setup screen opens; clearing first keeps one widget, bound to
        // the newest setup.
        ClearTargetSizeWidget();
        TargetSizeWidget = SpawnableObject
            .Spawn<FlexibleInputWidget>()!
            .Init(
                LayoutGroup,
                SetupInfo!.TargetSizeParam,
                VorProtoSetupUI.WidgetConfig,
                WidgetWidth,
                onSpinnerOpenClose: OnSpinnerOpenClose
            );
        LayoutGroup.Enabled = true;
    }

    public void RefreshTargetSize() => VorProtoTarget.Resize(TargetRect, CrosshairRect, SetupInfo!);

    public void ClearTargetSizeWidget()
    {
        // Nothing is destroyed on the first call, when no widget exists yet.
        TargetSizeWidget.Alive()?.Object.DestroyNow();
        TargetSizeWidget = null;
    }

    public void OnSpinnerOpenClose(bool open)
    {
        // The preview keeps its former size while the spinner is open and changes only on closing.
        if (!open)
            RefreshTargetSize();
        _onSpinnerOpenClose?.Invoke(open);
    }

    /// <summary>
    /// The disc starts at 200 units with a cross of 20, until Init resizes both from the setup. The
    /// two preview names must match the lookups in TargetRect and CrosshairRect.
    /// </summary>
    public static Node Build() =>
        Kit.Column(
                "TargetSizeBox",
                Kit.Body("TargetSizeHint").Reads("vor_target_size_hint").Muted(),
                Kit.Column("TargetSizeRows").Spaced(0),
                new Node(
                    "Preview",
                    VorProtoTarget.Build("PreviewTarget", "PreviewCross", VorProtoGameUI.InRangeColor)
                ).Size(WidgetWidth, 300)
            )
            .Spaced(16)
            .Size(WidgetWidth, 0)
            .With<VorProtoTargetSizeInputBox>();
}
