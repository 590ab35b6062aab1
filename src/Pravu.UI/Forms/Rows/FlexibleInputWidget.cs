namespace Pravu.UI;

/// <summary>One row of a form. It picks the control that suits its info, and tells its owner when the value changes.</summary>
public partial class FlexibleInputWidget : FlexibleInputWidgetBase
{
    private static readonly Dictionary<string, string> s_sidecarIcons = new()
    {
        ["Heart Monitor Icon"] = "icon:HeartPulse",
    };

    /// <summary>What a row says for a value that she never gave.</summary>
    public const string NoAnswerKey = "flexible_input_widget_no_answer";

    private Action? _onValueUpdate;
    private Action<bool>? _onSpinnerOpenClose;
    private bool _sidecarWasVisible;

    /// <summary>Runs after the owner's own update action, with the row's info.</summary>
    public Action<FlexibleParamInfoBase>? OnValueUpdateAction { get; set; }

    /// <summary>Told when opening the spinner hides the sidecar, and when closing it unchanged brings it back.</summary>
    public Action<bool>? OnSidecarUpdated { get; set; }

    public FlexibleInputWidgetAuxButton? AuxButton { get; private set; }
    public FlexibleInputWidgetAuxLabel? AuxLabel { get; private set; }

    /// <summary>The value that was last reported to the owner.</summary>
    public string LastParamValue { get; private set; } = "";

    /// <summary>Whether the value was still not hers when it was last reported: her OK on it unchanged gives it.</summary>
    private bool _lastNotGiven;
    public bool ParamIsInferred => ParamInfo is FlexibleParamInfoInferred;

    public static Sprite GetSidecarIcon(string iconName) => Sprite.Load(s_sidecarIcons[iconName])!;

    /// <summary>Puts the row at the end of the group, under the name of its info's identifier.</summary>
    /// <param name="noToggleParamTab">How far the name is indented when the row has no check box.</param>
    public FlexibleInputWidget Init(
        LayoutGroup lg,
        FlexibleParamInfoBase fpi,
        ParamWidgetConfig widgetConfig,
        float widgetWidth,
        Action? onValueUpdate = null,
        Action<bool>? onSpinnerOpenClose = null,
        string labelPrefix = "",
        float noToggleParamTab = 0,
        bool usesIDKToggle = false,
        bool startAsToggled = false
    )
    {
        (ParamInfo, WidgetConfig, UsesIDKToggle) = (fpi, widgetConfig, usesIDKToggle);
        (_onValueUpdate, _onSpinnerOpenClose) = (onValueUpdate, onSpinnerOpenClose);
        (WidgetWidth, _noToggleParamTab, LastParamValue) = (widgetWidth, noToggleParamTab, fpi.ValueAsString);
        _lastNotGiven = fpi.NotGiven;
        fpi.InputWidget = this;
        Object.Name = fpi.ID;
        ParentToTransform(lg.Object);

        if (!fpi.HideParamNameLabel && fpi is not FlexibleParamInfoButton)
            SetParamLabel(
                labelPrefix
                    + (
                        widgetConfig.UseAlternateParamName && fpi.HasLabelMainAlternate
                            ? fpi.LabelMainAlternate
                            : fpi.LabelMain
                    )
            );

        // What the patient typed is never markup.
        ParamValueLabel.ReadsTags = fpi is not FlexibleParamInfoTextbox;
        if (widgetConfig.EditableInActiveState)
            SpawnControls();

        SizeRow();
        InitParamToggle(startAsToggled);
        Display(true);
        if (widgetConfig.EditableInActiveState)
            fpi.OnInputWidgetInit();
        return this;
    }

    public override void SetWidgetState(bool paramActive, bool setParamToggleState)
    {
        base.SetWidgetState(paramActive, setParamToggleState);
        ShowValue();
        RefoldRow();
    }

    /// <summary>Shows a value that came from outside, such as a device's reading. The owner is not told.</summary>
    public void UpdateValueInstant(string valueAsString, bool showAuxLabel)
    {
        ParamInfo.ValueAsString = valueAsString;
        ParamInfo.ReadingGiven = true;
        InputControl?.DisplayRefreshedParamValue();
        if (showAuxLabel)
            AuxLabel?.SyncLabel(ParamInfo.ValueAsString);
    }

    public void RefreshInferredValue(IEnumerable<FlexibleInputWidget> paramWidgets) =>
        RefreshInferredValue(paramWidgets.Select(widget => widget.ParamInfo));

    public void RefreshInferredValue(IEnumerable<FlexibleParamInfoBase> paramsInfo)
    {
        if (ParamInfo is not FlexibleParamInfoInferred inferred)
            return;

        inferred.RefreshInferredValue(paramsInfo);
        ShowValue();
    }

    public void OnDismiss() => ParamInfo.OnDismiss();

    protected override void SetEditableControlState(bool showControl)
    {
        base.SetEditableControlState(showControl);
        AuxButton?.Display(showControl);
        AuxLabel?.DisplayIfStillSynced(showControl, ParamInfo.ValueAsString);
    }

    private void SpawnControls()
    {
        InputControl = ParamInfo switch
        {
            FlexibleParamInfoButton info => Part<FlexibleButton>().Init(info, WidgetWidth),
            FlexibleParamInfoTextbox info => Part<FlexibleTextbox>().Init(info, _ => ReportChange()),
            FlexibleParamInfoSpinnerBase info => Part<FlexibleSpinner>()
                .Init(info, OnSpinnerOpenCloseEnd, OnSpinnerOpenBegin),
            FlexibleParamInfoChecklist { UseGrid: true } info => Part<FlexibleGridChecklist>()
                .Init(info, _ => ReportChange(), WidgetWidth),
            FlexibleParamInfoChecklist info => Part<FlexibleChecklist>().Init(info, _ => ReportChange(), WidgetWidth),
            _ => null,
        };
        (InputControl as FlexibleSpinner)?.Title = ParamNameLabel.Text;
        AuxButton = ParamInfo.UseAuxButton ? Part<FlexibleInputWidgetAuxButton>().Init(ParamInfo) : null;
        AuxLabel = ParamInfo.UseAuxLabel ? Part<FlexibleInputWidgetAuxLabel>().Init(ParamInfo.LabelAux) : null;

        T Part<T>()
            where T : Component => SpawnAndParent<T>(Object)!;
    }

    private void ShowValue()
    {
        ParamValueLabel.Text = UsesIDKToggle ? Texts.Get("flexible_input_widget_idk_label") : ValueLabelText();
        var ink = (ParamInfo.ParamActive || UsesIDKToggle) && !ParamInfo.NotGiven ? Theme.Ink : Theme.MutedInk;
        ParamValueLabel.Color = ink.WithAlpha(ParamValueLabel.Alpha);
        Arrange();
    }

    private string ValueLabelText() =>
        ParamInfo switch
        {
            { NotGiven: true } => Texts.Get(NoAnswerKey),
            // A check box speaks for itself, and "True" would mean nothing to a patient.
            FlexibleParamInfoCheckboxOnly when HasToggle => "",
            FlexibleParamInfoCheckboxOnly box => Texts.Get(
                box.ValueAsBool ? "flexible_input_widget_yes" : "flexible_input_widget_no"
            ),
            // A grid's row has no room for one choice a line.
            FlexibleParamInfoChecklist list when InputControl is FlexibleGridChecklist =>
                list.ValueAsVisibleText.Replace(",", ", "),
            _ => ParamInfo.ProcessParamValueLabelText(ParamInfo.ValueAsString),
        };

    private void ReportChange()
    {
        if (LastParamValue == ParamInfo.ValueAsString && _lastNotGiven == ParamInfo.NotGiven)
            return;

        (LastParamValue, _lastNotGiven) = (ParamInfo.ValueAsString, ParamInfo.NotGiven);
        ShowValue();
        _onValueUpdate?.Invoke();
        OnValueUpdateAction?.Invoke(ParamInfo);
    }

    private void OnSpinnerOpenBegin()
    {
        _sidecarWasVisible = InputControl!.ImageSidecar?.Showing == true;
        InputControl.HideSidecar();
        OnSidecarUpdated?.Invoke(false);
    }

    private void OnSpinnerOpenCloseEnd(bool spinnerOpen)
    {
        _onSpinnerOpenClose?.Invoke(spinnerOpen);
        if (_sidecarWasVisible && !spinnerOpen && LastParamValue == ParamInfo.ValueAsString)
        {
            InputControl!.ShowSidecar();
            OnSidecarUpdated?.Invoke(true);
        }

        ReportChange();
        AuxLabel?.DisplayIfStillSynced(AuxLabel.Showing, ParamInfo.ValueAsString);
    }
}
