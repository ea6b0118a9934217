/*
 * Asks before quitting: no and the background just close the pop-up, while yes closes it and then
 * raises OnYesButton for the opener to act on.
 */
namespace TessariaAddons;

public sealed partial class DoYouWantExitPopUpView : BasePopUpView
{
    private Button _yesButton = null!;
    private Button _noButton = null!;
    private Button _backgroundButton = null!;

    public event Action? OnYesButton;

    protected override void OnStart()
    {
        _yesButton.Clicked += YesButtonClick;
        _noButton.Clicked += Escape;
        _backgroundButton.Clicked += Escape;
    }

    private void YesButtonClick()
    {
        Escape();
        OnYesButton?.Invoke();
    }
}
