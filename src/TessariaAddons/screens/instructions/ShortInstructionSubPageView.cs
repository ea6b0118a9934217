/*
 * Handles the short page's footer button by opening the long page for the same instruction type.
 */
namespace TessariaAddons;

public sealed class ShortInstructionSubPageViewModel : InstructionViewModel;

public sealed partial class ShortInstructionSubPageView : InstructionSubPageView<ShortInstructionSubPageViewModel>
{
    private Button _longInstructionButton = null!;

    protected override void OnStart()
    {
        _longInstructionButton.Clicked += OpenLongInstructionPage;
        base.OnStart();
    }

    private void OpenLongInstructionPage()
    {
        var page = ViewFactory.CreateSubPage<LongInstructionSubPageView>();
        // Set before OpenView, since the long page reads the type in its OnStart to pick the
        // block.
        page.ViewModel.InstructionType = ViewModel.InstructionType;
        SubPageStack.OpenView(page);
    }
}
