/*
 * Ties one button of a dialog to its label, action and lock. While unlocked, a press runs the
 * action, if there is one, and then asks the dialog to dismiss itself.
 */
namespace Pravu.UI;

public sealed partial class DialogBox
{
    public sealed class ButtonInfo
    {
        private readonly DialogBox _dialog;

        internal ButtonInfo(DialogBox dialog, string buttonName)
        {
            _dialog = dialog;
            Btn = dialog.Child<Button>(buttonName);
            Btn.Clicked += OnClicked;
        }

        public Button Btn { get; }
        public Action? OnClick { get; set; }
        /// <summary>
        /// Starts locked, so presses do nothing until BringIn's fade has ended and
        /// LockButtons(false) is called.
        /// </summary>
        public bool Locked { get; set; } = true;
        public bool IsVisible => Btn.Object.Active;

        /// <summary>A button without an action is hidden.</summary>
        public void Set(string labelText, Action? onClick)
        {
            Btn.Child<RichText>().Text = labelText;
            OnClick = onClick;
            ToggleVisible(onClick is not null);
        }

        public void ToggleVisible(bool isVisible) => Btn.Object.Active = isVisible;

        private void OnClicked()
        {
            if (Locked)
                return;
            OnClick?.Invoke();
            // Comes after the action, which can therefore still set SuppressDismiss and keep the
            // dialog up.
            _dialog.DismissIfAllowed();
        }
    }
}
