/*
 * Builds a sheet that the background, the close button and the back key merely dismiss, while the
 * copy button also copies the text and reports the result in a toast.
 */
namespace Desktop;

/// <summary>A sheet at the foot of the window that shows a text and offers to copy it.</summary>
internal sealed class ShareSheet(Func<string, bool> copyToClipboard, Toasts toasts) : IShareSheet
{
    public void Share(string text)
    {
        var sheet = SystemLayer.Sheets.Show(
            Kit.Panel(Theme.Scrim, 0).With(new Button(), out var background),
            Kit.Column(
                0,
                Insets.All(Theme.Margin),
                Kit.Spacer(),
                Kit.Box(
                    Kit.Title("share.title"),
                    Kit.Column(0, Insets.All(Theme.Margin), Kit.Literal(text, Theme.Quiet.Lines(8)))
                        .Filled(Theme.Ground, Theme.SmallRadius),
                    Kit.ButtonRow(Kit.QuietButton("share.close", out var close), Kit.MainButton("share.copy", out var copy)))));

        sheet.Add(new BackKeyCapture(sheet.Dismiss));
        background.Clicked += sheet.Dismiss;
        close.Clicked += sheet.Dismiss;
        // The sheet goes first, then the copy is tried, and its result picks the message. What is
        // copied is the whole text passed to Share, not what the label has room for.
        copy.Clicked += () =>
        {
            sheet.Dismiss();
            toasts.Show(Runtime.Current.Localization.Get(Strings.Entry(copyToClipboard(text) ? "share.copied" : "share.failed")));
        };
    }
}
