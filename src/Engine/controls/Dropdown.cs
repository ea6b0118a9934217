namespace Engine;

public sealed class DropdownOption
{
    public string Text { get; set; } = "";

    public Sprite? Image { get; set; }
}

/// <summary>Shows the chosen one of its options and, on a click, all of them in a list over the screen.</summary>
public sealed class Dropdown : Pressable
{
    private const float _gap = 4;

    private readonly List<DropdownOption> _options = [];
    private SceneObject? _openList;
    private SceneObject? _panel;

    public event Action<int>? ValueChanged;

    public required Label CaptionText { get; init; }

    public required Image CaptionImage { get; init; }

    /// <summary>Builds one line of the list, which carries a button, from its option and whether that is the chosen one.</summary>
    public required Func<DropdownOption, bool, SceneObject> BuildItem { get; init; }

    /// <summary>Builds the list's panel around its lines.</summary>
    public required Func<SceneObject[], SceneObject> BuildList { get; init; }

    public IReadOnlyList<DropdownOption> Options => _options;

    /// <summary>The index of the chosen option, or -1 for none.</summary>
    public int Value
    {
        get => ChosenIndex;
        set
        {
            if (ChosenIndex != value)
            {
                SetValueWithoutNotify(value);
                ValueChanged?.Invoke(value);
            }
        }
    }

    private int ChosenIndex { get; set; }

    public void SetValueWithoutNotify(int index)
    {
        ChosenIndex = index;
        ShowCaption();
    }

    public void AddOptions(IEnumerable<DropdownOption> options)
    {
        _options.AddRange(options);
        ShowCaption();
    }

    public void ClearOptions()
    {
        CloseList();
        _options.Clear();
        ShowCaption();
    }

    public override void OnClick(PointerEvent eventData)
    {
        if (_options.Count == 0 || _openList is not null)
        {
            return;
        }

        _panel = BuildList([.. _options.Select(MakeItem)]).With(new ClickShield());
        PlacePanel();
        _openList = new SceneObject("Open dropdown")
            .With(new BackKeyCapture(CloseList))
            .Holding(new SceneObject("Outside").With(new Button(), out var outside), _panel);
        outside.Clicked += CloseList;
        _openList.SetParent(SceneObject.FindUpwards<Canvas>()!.SceneObject);
    }

    // The control can be clicked while its page still slides or scrolls.
    protected internal override void OnAfterFrame() => PlacePanel();

    protected override void OnDisable() => CloseList();

    // Below the control if it fits there, else above.
    private void PlacePanel()
    {
        if (_panel is not null)
        {
            var own = SceneObject.WorldRect;
            var size = own.Size with { Y = _panel.MeasureHeight(own.Size.X) };
            var below = own.Min.Y - _gap - size.Y;
            _panel.Pin(Vector2.Zero, size, own.Min with { Y = below >= 0 ? below : own.Max.Y + _gap });
        }
    }

    private SceneObject MakeItem(DropdownOption option, int index)
    {
        var item = BuildItem(option, index == Value);
        item.Get<Button>().Clicked += () =>
        {
            CloseList();
            Value = index;
        };
        return item;
    }

    private void CloseList()
    {
        _openList?.Destroy();
        _openList = _panel = null;
    }

    private void ShowCaption()
    {
        var chosen = _options.ElementAtOrDefault(Value);
        CaptionText.Text = chosen?.Text ?? "";
        CaptionImage.Sprite = chosen?.Image;
    }
}
