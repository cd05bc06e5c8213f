/*
 * Drives a popup whose single button runs whatever action the latest ShowTip was given. The
 * controls are looked up on the first ShowTip, and Question stays null until then.
 */
using Platform.UI;

namespace Game;

public sealed partial class Load
{
    /// <summary>The popup with one button. It stays up until the button's action hides it.</summary>
    private sealed class ComTip(UIComponent component)
    {
        private bool isInit;
        private UITextField txtTitle = null!;
        private UITextField txtTip = null!;
        private UIButton btnConfirm = null!;
        private Action? confirmAction;

        public string? Question => isInit && component.Visible ? txtTip.Text : null;

        public void ShowTip(string title, string tip, string confirm, Action? action)
        {
            if (!isInit)
            {
                isInit = true;
                txtTitle = component.Require<UITextField>("txt_title");
                txtTip = component.Require<UITextField>("txt_tip");
                btnConfirm = component.Require<UIButton>("btn_confirm");
                // Added once and reads the field at the click, so showing another tip replaces the
                // action instead of adding a second handler.
                btnConfirm.OnClick.Add(() => confirmAction?.Invoke());
            }

            confirmAction = action;
            (txtTitle.Text, txtTip.Text, btnConfirm.Title) = (title, tip, confirm);
            component.Visible = true;
        }

        /// <summary>
        /// Forgets the action too, so a click after this does nothing until the next ShowTip.
        /// </summary>
        public void Hide()
        {
            confirmAction = null;
            component.Visible = false;
        }
    }
}
