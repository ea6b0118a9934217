/*
 * Leaves the privacy page by Escape from either button; the confirming one records no answer.
 */
namespace TessariaAddons;

public sealed partial class PrivacyPolicySubPageView : BaseSubPageView
{
    private Button _backButton = null!;
    private Button _applyButton = null!;

    protected override void OnStart()
    {
        _backButton.Clicked += Escape;
        _applyButton.Clicked += Escape;
    }
}
