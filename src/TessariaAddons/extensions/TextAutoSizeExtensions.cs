/*
 * Fits a label's height to its text at the label's current width, so the width must be settled
 * first.
 */
namespace TessariaAddons;

public static class TextAutoSizeExtensions
{
    public static void ReboundRectTransformHeightFitText(this Label label) => label.ReboundRectTransformHeightFitText(label.Text);

    public static void ReboundRectTransformHeightFitText(this Label label, string text)
    {
        // A label that fits its font to its box keeps its height.
        if (!label.SizesFontAutomatically)
        {
            label.SceneObject.SetHeight(label.GetPreferredHeight(text, label.SceneObject.Size.X));
        }
    }
}
