using System.Text.RegularExpressions;

namespace Engine;

/// <summary>Keeps its object's label showing one table entry in the selected locale, with its {variables} filled in.</summary>
public sealed partial class LocalizedText(Localized<string> entry) : Component
{
    private const string _missingValue = "…";

    private readonly Dictionary<string, string> _variables = [];

    /// <summary>Another one shows with the next refresh.</summary>
    public Localized<string> Entry { get; set; } = entry;

    /// <summary>The value is plain text: neither markup nor braces mean anything in it. It shows with the next refresh.</summary>
    public void SetVariable(string name, string value) => _variables[name] = value;

    public void Refresh()
    {
        var label = SceneObject.Get<Label>();
        var text = Runtime.Localization.Get(Entry);
        label.Text = text.Contains('{') ? Variable().Replace(text, match => ValueOf(match.Groups[1].Value, label)) : text;
    }

    protected override void OnEnable()
    {
        Runtime.Localization.SelectedLocaleChanged += OnLocaleChanged;
        Refresh();
    }

    protected override void OnDisable() => Runtime.Localization.SelectedLocaleChanged -= OnLocaleChanged;

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Variable();

    private string ValueOf(string name, Label label)
    {
        var value = _variables.GetValueOrDefault(name, _missingValue);
        return label.IsRich ? Markup.Escape(value) : value;
    }

    private void OnLocaleChanged(Locale locale) => Refresh();
}
