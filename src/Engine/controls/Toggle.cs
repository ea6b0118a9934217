namespace Engine;

public sealed class Toggle : Pressable
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>The two looks. They are hidden by opacity, so the hidden one stays alive and can load its picture.</summary>
    public Group? WhenOn { get; init; }

    public Group? WhenOff { get; init; }

    /// <summary>Joining a group selects nothing.</summary>
    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }

            _isOn = value;
            ShowValue();
            if (value)
            {
                Group?.Select(this);
            }

            ValueChanged?.Invoke(value);
        }
    }

    public override void OnClick(PointerEvent eventData) => IsOn = Group is not null || !IsOn;

    protected override void OnCreate() => ShowValue();

    private void ShowValue()
    {
        WhenOn?.Opacity = IsOn ? 1 : 0;
        WhenOff?.Opacity = IsOn ? 0 : 1;
    }
}
