/*
 * Registers and builds the privacy page: a top bar, the long policy text and a confirming button.
 * The builder fills the view's two button fields through out parameters, which OnStart relies on.
 */
namespace TessariaAddons;

public sealed class PrivacyPolicySubPageInstaller() : SubPageInstaller<PrivacyPolicySubPageView>(PrivacyPolicySubPageView.Template);

public sealed partial class PrivacyPolicySubPageView
{
    public static Template<PrivacyPolicySubPageView> Template { get; } = new(view =>
    {
        var policy = Kit.LongText("privacy.text");
        // The policy text contains a link whose target is written as {developerPage}. The name
        // here must match that placeholder, or the link has no address.
        policy.Get<LocalizedText>().SetVariable("developerPage", StoreLinks.DeveloperPage);
        return Kit.SubPage(
            Kit.TopBar("privacy", out view._backButton),
            Kit.Body(policy),
            Kit.Foot(Kit.MainButton("privacy.apply", out view._applyButton)));
    });
}
