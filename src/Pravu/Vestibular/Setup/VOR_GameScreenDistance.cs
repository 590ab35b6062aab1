using System.Globalization;

namespace Pravu.Vestibular;

/// <summary>
/// Asks how far the patient sits from the screen, in inches, when no eye tracker measures it. The usual arm's length is
/// only where the wheels open until she has given a distance: the screen's Next waits for her OK.
/// </summary>
public sealed class VOR_GameScreenDistance : UIElement
{
    public const string ParamID = "screen_distance";

    /// <summary>What a patient sits from a screen at home, from a tablet on the lap to a television across a room.</summary>
    public const int DefaultScreenDistance = 30;

    private static readonly Vector2 s_place = new(0, 60);

    private FlexibleInputWidget? _inputWidget;

    public int MIN_SCREEN_DISTANCE { get; } = 20;
    public int MAX_SCREEN_DISTANCE { get; } = 72;

    public Image DistanceImage => field ??= Child<Image>("DistanceImage");
    public LayoutGroup LayoutGroup_ => field ??= Child<LayoutGroup>("Rows");
    public FlexibleInputWidget InputWidget => _inputWidget ??= BuildWidget();
    public ButtonPanel DoneButton => field ??= Child<ButtonPanel>("DoneButton");
    public RichText PositionText => field ??= Child<RichText>("PositionText");
    public int PrevScreenDistance { get; private set; } = DefaultScreenDistance;
    public Action? DoneButtonClickAction { get; set; }
    public bool SizeCheckForDoneButton { get; private set; } = true;

    /// <summary>She tried to go on before giving a distance: only then does the card say why it waits.</summary>
    private bool _triedToGoOn;

    /// <summary>The wheels hold a distance that she gave, before or by her OK here.</summary>
    public bool Given => _inputWidget is { ParamInfo.NotGiven: false };

    /// <summary>Told when she gives the distance, so that the screen's Next can take the ring.</summary>
    public Action? GivenAction { get; set; }

    /// <summary>Whether the patient has seen the wheel at all; a distance she was never asked is not reported.</summary>
    public bool WasAsked => _inputWidget is not null;

    public int ScreenDistance =>
        _inputWidget?.ParamInfo.ValueAsString is { Length: > 0 } text
        && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var inches)
            ? inches
            : 0;

    /// <summary>Its own Done button stands only once it can be pressed; until then the screen's Next goes on.</summary>
    public void Show(bool show)
    {
        DistanceImage.Object.Active = show;
        Child("Rows").Active = show;
        Child(SetupRows.NotGivenReasonName).Active = show;
        InputWidget.InputControl?.Object.Active = show;
        InputWidget.Object.Active = show;
        DoneButton.Object.Active = show && !SizeCheckForDoneButton;
        _triedToGoOn = false;
        SetupRows.ShowNotGivenReason(this, false);
        SayRange();
        Display(show);
        if (show)
            Run(ClearOfTheWords.Place(Object, s_place));
    }

    public void HideInputWidget() => _inputWidget?.InputControl?.Object.Active = false;

    /// <summary>The picture and the advised range only, with no wheel.</summary>
    public void JustShowGraphic()
    {
        SayRange();
        DistanceImage.Object.Active = true;
        Child("Rows").Active = false;
        Child(SetupRows.NotGivenReasonName).Active = false;
        DoneButton.Object.Active = false;
        Display(true);
        Run(ClearOfTheWords.Place(Object, s_place));
    }

    public void DisableSizeCheck()
    {
        SizeCheckForDoneButton = false;
        DoneButton.EnableButton(true);
    }

    public void DoneButtonClicked() => DoneButtonClickAction?.Invoke();

    /// <summary>Whether the screen may go on: pressed before she gave a distance, it stays and says why.</summary>
    public bool GoesOn()
    {
        _triedToGoOn |= !Given;
        SetupRows.ShowNotGivenReason(this, !Given);
        return Given;
    }

    public void OnSpinnerOpenClose(bool isOpen)
    {
        if (isOpen)
            return;
        SetupRows.ShowNotGivenReason(this, !Given && _triedToGoOn);
        if (!Given)
            return;
        VestibularPersistentData.Instance.VestibSetupScreenDistance = ScreenDistance;
        GivenAction?.Invoke();
    }

    /// <summary>
    /// In inches and in centimetres, for a patient whose tape measure has only one of them; the arm's length that it
    /// suggests is the distance that the wheel starts at.
    /// </summary>
    private void SayRange() =>
        PositionText.Text = Texts
            .Get("vor_position_min_max_label")
            .Replace("{MIN_DISTANCE}", MIN_SCREEN_DISTANCE.ToString(CultureInfo.InvariantCulture))
            .Replace("{MAX_DISTANCE}", MAX_SCREEN_DISTANCE.ToString(CultureInfo.InvariantCulture))
            .Replace("{MIN_CM}", Centimetres(MIN_SCREEN_DISTANCE))
            .Replace("{MAX_CM}", Centimetres(MAX_SCREEN_DISTANCE))
            .Replace("{DEFAULT_DISTANCE}", DefaultScreenDistance.ToString(CultureInfo.InvariantCulture))
            .Replace("{DEFAULT_CM}", Centimetres(DefaultScreenDistance));

    private static string Centimetres(int inches) => MathF.Round(inches * 2.54f).ToString(CultureInfo.InvariantCulture);

    private FlexibleInputWidget BuildWidget()
    {
        var prefs = VestibularPersistentData.Instance;
        var hers = VOR_ScreenSize.SetupIsKnown && prefs.VestibSetupScreenDistance > 0;
        if (hers)
            PrevScreenDistance = prefs.VestibSetupScreenDistance;
        // The wheels could show up to 199; the range said beside them is the one they take.
        var info = new FlexibleParamInfo3ColumnInt(ParamID, "", PrevScreenDistance, 1, true, false)
        {
            Limits = new(MIN_SCREEN_DISTANCE, MAX_SCREEN_DISTANCE),
            NotGiven = !hers,
        };
        var widget = SetupRows.Row(LayoutGroup_, info, OnSpinnerOpenClose);
        SetupRows.ShowNotGivenReason(this, false);
        DoneButton.EnableButton(!SizeCheckForDoneButton);
        DoneButton.SetPressActions(DoneButtonClicked);
        return widget;
    }

    internal static Node Build() =>
        Kit.SheetCard(
                nameof(VOR_GameScreenDistance),
                Kit.Row(
                        "Top",
                        Kit.Picture("DistanceImage", "vor_setup_viewing_distance").Size(360, 240),
                        Kit.Column(
                                "Words",
                                Kit.Title("Title").Reads("vor_viewing_distance_title"),
                                Kit.Body("PositionText").Muted()
                            )
                            .Spaced(8)
                            .Grows()
                    )
                    .Spaced(32),
                Kit.Column("Rows").Spaced(0).Inactive(),
                SetupRows.NotGivenReason().Inactive(),
                Kit.ButtonRow(Kit.MainButton("DoneButton", "Check").Reads("vestibular_setup_done")).Inactive()
            )
            .Spaced(24)
            .Size(SetupRows.CardWidth, 0)
            .At(s_place.X, s_place.Y)
            .Element<VOR_GameScreenDistance>();
}
