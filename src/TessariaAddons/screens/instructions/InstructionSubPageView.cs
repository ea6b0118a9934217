namespace TessariaAddons;

public enum InstructionType
{
    Addon = 0,
    World = 1,
    Skins = 2,
    Shaders = 3,
}

public abstract class InstructionViewModel
{
    /// <summary>The opener sets it between creating the view and opening it.</summary>
    public InstructionType InstructionType;
}

/// <summary>A page that shows the one of its three blocks that its view model names.</summary>
public abstract class InstructionSubPageView<TViewModel> : BaseSubPageView
    where TViewModel : InstructionViewModel
{
    private Button _backButton = null!;
    private SceneObject _addonContent = null!;
    private SceneObject _worldContent = null!;
    private SceneObject _skinsContent = null!;

    [Inject]
    public TViewModel ViewModel { get; private set; } = null!;

    public void SetInstructionContent(InstructionType instructionType)
    {
        _addonContent.SetActive(false);
        _worldContent.SetActive(false);
        _skinsContent.SetActive(false);
        var content = instructionType switch
        {
            InstructionType.Addon => _addonContent,
            InstructionType.World => _worldContent,
            InstructionType.Skins => _skinsContent,
            InstructionType.Shaders => throw new NotSupportedException("InstructionType Shaders не поддерживается"),
            _ => throw new NotSupportedException($"Неизвестный {nameof(InstructionType)} = {instructionType:D}"),
        };
        content.SetActive(true);
    }

    protected override void OnStart()
    {
        _backButton.Clicked += Escape;
        SetInstructionContent(ViewModel.InstructionType);
    }

    /// <param name="block">Builds a block from the word that stands for its kind in the string table's keys.</param>
    private protected SceneObject Build(string titleKey, Func<string, SceneObject> block, params IEnumerable<SceneObject> foot) =>
        Kit.SubPage(
        [
            Kit.TopBar(titleKey, out _backButton),
            Kit.Body(block("addon").As(out _addonContent), block("world").As(out _worldContent), block("skins").As(out _skinsContent)),
            .. foot,
        ]);
}
