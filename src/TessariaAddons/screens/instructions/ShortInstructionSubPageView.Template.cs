/*
 * Lays out the short instruction page: a heading and four step cards for each kind, followed by a
 * footer button that leads to the long version.
 */
namespace TessariaAddons;

public sealed class ShortInstructionSubPageInstaller()
    : SubPageInstaller<ShortInstructionSubPageView, ShortInstructionSubPageViewModel>(ShortInstructionSubPageView.Template);

public sealed partial class ShortInstructionSubPageView
{
    public static Template<ShortInstructionSubPageView> Template { get; } = new(view =>
        view.Build("instructions", Steps, Kit.Foot(Kit.MainButton("short.more", out view._longInstructionButton))));

    /// <summary>
    /// Only the heading, the first step and the last take their keys from the kind: for "skins"
    /// they are short.skins, short.skins.choose and short.skins.open.
    /// </summary>
    private static SceneObject Steps(string kind) => Kit.Column(
        Theme.Gap,
        default,
        Kit.Text($"short.{kind}", Theme.Quiet).High(2 * Theme.Margin),
        Step(Icons.Apps, $"short.{kind}.choose"),
        Step(Icons.Check, "short.confirm"),
        Step(Icons.Download, "short.download"),
        Step(Icons.Mark, $"short.{kind}.open"));

    private static SceneObject Step(Shape icon, string key) =>
        Kit.Card(Kit.Row(Theme.Margin, default, Kit.Disc(icon, Theme.Accent, 40), Kit.LongText(key).Growing()));
}
