namespace TessariaAddons;

public sealed class YouWantToInstallAnAddonPopUpInstaller()
    : PopUpInstaller<YouWantToInstallAnAddonPopUpView, YouWantToInstallAnAddonPopUpViewModel, YouWantToInstallAnAddonPopUpModel>(
        YouWantToInstallAnAddonPopUpView.Template);

public sealed partial class YouWantToInstallAnAddonPopUpView
{
    // The question has room for three lines from the start, so the box keeps its size when the name arrives.
    public static Template<YouWantToInstallAnAddonPopUpView> Template { get; } = new(view =>
        Kit.Dialog(
            out view._backgroundButton,
            Kit.Column(
                Kit.Disc(Icons.Download, Theme.Accent, 56),
                Kit.Slot(Theme.Gap),
                Kit.Text("confirm.question", Theme.Title.Centered.Rich.Lines(3), out view._addonNameText).High(84)),
            Kit.MainButton("confirm.yes", out view._openButton)));
}
