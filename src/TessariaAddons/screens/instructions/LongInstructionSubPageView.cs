/*
 * Builds the detailed instruction page, whose three blocks differ only in their first text and
 * repeat the other two.
 */
namespace TessariaAddons;

public sealed class LongInstructionSubPageInstaller()
    : SubPageInstaller<LongInstructionSubPageView, LongInstructionSubPageViewModel>(LongInstructionSubPageView.Template);

public sealed class LongInstructionSubPageViewModel : InstructionViewModel;

public sealed class LongInstructionSubPageView : InstructionSubPageView<LongInstructionSubPageViewModel>
{
    /// <summary>
    /// Build calls the lambda once for each kind, so the world block starts with the key
    /// "long.world".
    /// </summary>
    public static Template<LongInstructionSubPageView> Template { get; } = new(view =>
        view.Build("long.title", kind => Kit.Column(
            Theme.WideGap,
            default,
            Kit.LongText($"long.{kind}"),
            Kit.LongText("long.download"),
            Kit.LongText("long.trouble"))));
}
