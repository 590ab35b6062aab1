namespace Pravu.Menus;

/// <summary>Says which change to the daily tasks the server did not take.</summary>
public sealed class TaskChangeFailedPopup : PopupMessage
{
    public override bool HoldsTips => true;

    public static bool IsShowing => Hud.Existing<TaskChangeFailedPopup>() is { Showing: true };

    public static void Show(string message)
    {
        var popup = Hud.Get<TaskChangeFailedPopup>();
        popup.SetupText(message);
        popup.Object.SetParent(AdaptiveHUDCamera.Instance.HighestLayer);
        popup.Object.BringToFront();
        popup.Display(true);
    }

    protected override void OnCreate() => Child<ButtonPanel>("OkButton").SetPressActions(Dismiss);

    [Template(nameof(TaskChangeFailedPopup))]
    private static Node Build() =>
        Kit.Dialog<TaskChangeFailedPopup>(
            Kit.IconHeading("TitleText", "CloudAlertOutline", Theme.Warning).Reads("daily_task_change_failed_title"),
            Kit.Body("MessageText"),
            Kit.ButtonRow(Kit.MainButton("OkButton").Reads("connection_popup_ok"))
        );
}
