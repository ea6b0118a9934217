/*
 * Pairs a button with an overlay object that is switched on to block it and off to free it.
 */
namespace TessariaAddons;

/// <summary>A button that an overlay keeps clicks from.</summary>
public sealed class ButtonWithDisabler(SceneObject disabler) : Component
{
    public readonly SceneObject Disabler = disabler;

    public Button Button { get; private set; } = null!;

    public void ActivateDisabler() => Disabler.SetActive(true);

    public void DeactivateDisabler() => Disabler.SetActive(false);

    /// <summary>
    /// Looked up on the component's own scene object, so Button is null until creation has run.
    /// </summary>
    protected override void OnCreate() => Button = SceneObject.Get<Button>();
}
