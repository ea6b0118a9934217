namespace TessariaAddons;

/// <summary>What the two kinds of tab share.</summary>
public abstract class TabToggle<TSelf> : Component
    where TSelf : TabToggle<TSelf>
{
    private Toggle _toggle = null!;

    public event Action<TSelf>? OnValueChanged;

    /// <summary>The tab's slot among the main menu's stacks.</summary>
    public int SubPageContainerIndex { get; set; }

    public bool IsOn
    {
        get => _toggle.IsOn;
        set => _toggle.IsOn = value;
    }

    public ToggleGroup? Group
    {
        get => _toggle.Group;
        set => _toggle.Group = value;
    }

    protected override void OnCreate()
    {
        _toggle = SceneObject.Get<Toggle>();
        _toggle.ValueChanged += ToggleValueChanged;
    }

    private void ToggleValueChanged(bool isOn) => OnValueChanged?.Invoke((TSelf)this);
}
