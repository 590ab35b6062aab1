using Pravu.Records;
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

/// <summary>The set-up's screens: the screen's size, the distance from it, and the returning patient's menu.</summary>
public sealed class VOR_TestArea : Component
{
    public VOR_ScreenSize ScreenSizeSection => field ??= Child<VOR_ScreenSize>();
    public VOR_GameScreenDistance GameDistanceFromScreen => field ??= Child<VOR_GameScreenDistance>();
    public VestibularSetupMenu SetupVestibularMenu => field ??= Child<VestibularSetupMenu>();
    public VorHeadDistanceTracker HeadDistanceTracker => field ??= Get<VorHeadDistanceTracker>()!;

    /// <summary>The acuity test's own distance entry, which a vestibular screen may borrow.</summary>
    public DVA_DistanceFromScreen DistanceFromScreenSection => Hud.Get<DVA_DistanceFromScreen>();

    /// <summary>Guides the patient to sit at the distance that the eye tracker measures.</summary>
    public UIElement DistanceInstructions => field ??= Child<UIElement>("DistanceInstructions");
    public UIElement GreenCheckMark => field ??= Child<UIElement>("GreenCheckMark");
    public UIElement RedCross => field ??= Child<UIElement>("RedCross");

    /// <summary>A screen smaller than a phone's is refused here too: the games would be sized for nothing.</summary>
    public void SetupScreenSizeUI(string doneButtonLabelText, Action onDonePressed)
    {
        ScreenSizeSection.Object.Active = true;
        ScreenSizeSection.DoneButtonClickAction = onDonePressed;
        ScreenSizeSection.BringIn(doneButtonLabelText);
    }

    /// <summary>The caller starts the distance check itself.</summary>
    public void SetupDistanceInstruction(Action? headTrackingAction) => DistanceInstructions.Display(true);

    /// <param name="measured">Where the tracker found her head; without it the cross only waits for a reading.</param>
    public void ShowDistanceMark(bool inRange, HEAD_DISTANCE_STATE? measured = null)
    {
        GreenCheckMark.Display(inRange);
        RedCross.Display(!inRange);
        // A red cross alone does not tell her which way to move.
        var hint = inRange ? null : WayToMove(measured);
        Child("DistanceHint").Active = hint is not null;
        Child<RichText>("DistanceHint").Text = hint is null ? "" : Texts.Get(hint);
    }

    private static string? WayToMove(HEAD_DISTANCE_STATE? measured) =>
        measured switch
        {
            HEAD_DISTANCE_STATE.TOO_CLOSE => "vor_head_distance_too_close",
            HEAD_DISTANCE_STATE.TOO_FAR => "vor_head_distance_too_far",
            HEAD_DISTANCE_STATE.OFF_SCREEN => "vor_head_distance_off_screen",
            _ => null,
        };

    public void HideDistanceInstruction()
    {
        DistanceInstructions.Display(false);
        GreenCheckMark.Display(false);
        RedCross.Display(false);
    }

    public void ShowGameScreenDistanceGraphic() => GameDistanceFromScreen.JustShowGraphic();

    public void SetupGameScreenDistanceUI(Action onDonePressed)
    {
        GameDistanceFromScreen.DoneButtonClickAction = onDonePressed;
        GameDistanceFromScreen.Show(true);
    }

    public void HideUI()
    {
        Hud.Existing<DVA_DistanceFromScreen>()?.Hide();
        HideDistanceInstruction();
        ScreenSizeSection.Show(false);
        GameDistanceFromScreen.Show(false);
        SetupVestibularMenu.Display(false);
    }

    [Template(nameof(VOR_TestArea))]
    private static Node Build() =>
        new Node(
            "",
            VOR_ScreenSize.Build(),
            VOR_GameScreenDistance.Build(),
            VestibularSetupMenu.Build(),
            DistanceInstructionsCard()
        )
            .Fill()
            .PassesPointer()
            .With<VOR_TestArea>()
            .With<VorHeadDistanceTracker>();

    private static Node DistanceInstructionsCard() =>
        Kit.SheetCard(
                "DistanceInstructions",
                Kit.Picture("Picture", "vor_setup_head_distance").Size(560, 300),
                Kit.Row(
                        "Marks",
                        new Node(
                            "Mark",
                            Kit.Icon("GreenCheckMark", "CheckCircle", Theme.Success, 72).Element(),
                            Kit.Icon("RedCross", "CloseCircle", Theme.Danger, 72).Element()
                        ).Fixed(72, 72),
                        Kit.Column(
                                "Words",
                                Kit.Label("Distance").Reads("vor_head_distance_range_label"),
                                Kit.Body("DistanceHint").Colored(Theme.Danger)
                            )
                            .Spaced(6)
                            .Grows()
                    )
                    .Spaced(16)
            )
            .Spaced(20)
            .Size(900, 0)
            .At(0, 150)
            .Element();
}
