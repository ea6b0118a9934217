/*
 * Builds the exit question as a dialog with a title and two buttons, and hands the view those
 * buttons and the background one to hook up.
 */
namespace TessariaAddons;

public sealed class DoYouWantExitPopUpInstaller() : PopUpInstaller<DoYouWantExitPopUpView>(DoYouWantExitPopUpView.Template);

public sealed partial class DoYouWantExitPopUpView
{
    public static Template<DoYouWantExitPopUpView> Template { get; } = new(view =>
        Kit.Dialog(
            out view._backgroundButton,
            Kit.Title("exit.question"),
            Kit.ButtonRow(
                Kit.QuietButton("exit.no", out view._noButton),
                Kit.MainButton("exit.yes", out view._yesButton))));
}
