/*
 * Shows progress as a whole percentage and rewrites the label only when that changes.
 */
namespace TessariaAddons;

public sealed class LoadingPercentsText : Component
{
    private Label _text = null!;
    /// <summary>
    /// Starts at -1 so that a first value of 0 is written.
    /// </summary>
    private int _lastProgress = -1;

    public void UpdateProgress(float value)
    {
        // The fraction is cut off: 0.678 shows as 67 %.
        var percent = (int)(value * 100);
        if (percent != _lastProgress)
        {
            _text.Text = FormattableString.Invariant($"{percent} %");
            _lastProgress = percent;
        }
    }

    protected override void OnCreate() => _text = SceneObject.Get<Label>();
}
