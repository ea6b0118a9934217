/*
 * Handles the four settings buttons that lead elsewhere: back, instructions, privacy policy and
 * the developer's store page. The first three work on the stack of sub-pages, while the last hands
 * a link to the platform. Rating, sharing and choosing a language need no code here, since the
 * template attaches components for them.
 */
namespace TessariaAddons;

/// <summary>The settings tab's first page, which also opens over an addon's page. Its widgets work by themselves.</summary>
public sealed partial class SettingsSubPageView : BaseSubPageView
{
    private readonly string _googlePlayAccountLink = StoreLinks.DeveloperPage;
    private Button _backButton = null!;
    private Button _openShortInstructionViewButton = null!;
    private Button _openPrivacyPolicyViewButton = null!;
    private Button _moreAddonsButton = null!;

    /// <summary>
    /// To be called by whoever opens this page over another one. Without the call the button stays
    /// as the template built it, inactive.
    /// </summary>
    public void EnableBackButton() => _backButton.SetActive(true);

    protected override void OnStart()
    {
        _backButton.Clicked += Escape;
        _openShortInstructionViewButton.Clicked += OpenShortInstructionPage;
        _openPrivacyPolicyViewButton.Clicked += OpenPrivacyPolicyPage;
        _moreAddonsButton.Clicked += OpenGooglePlayAccount;
    }

    private void OpenShortInstructionPage()
    {
        var page = ViewFactory.CreateSubPage<ShortInstructionSubPageView>();
        // The instruction page serves several kinds of content, so the kind is chosen before the
        // page is opened. From the settings it is the one for addons.
        page.ViewModel.InstructionType = InstructionType.Addon;
        SubPageStack.OpenView(page);
    }

    private void OpenPrivacyPolicyPage() => SubPageStack.OpenView(ViewFactory.CreateSubPage<PrivacyPolicySubPageView>());

    private void OpenGooglePlayAccount() => Ambient.Platform.Links.Open(_googlePlayAccountLink);
}
