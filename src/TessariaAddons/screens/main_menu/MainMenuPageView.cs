/*
 * Runs the main menu. Once the view model delivers the category ids, CreateToggles makes the stack
 * slots, a toggle for each category and the settings toggle last; a toggle's index is also its
 * slot. Switching a toggle on goes through SwitchTab, which creates the stack on first use, shows
 * its container and opens a first sub-page if the stack is empty. Switching it off only hides the
 * container, so the tab keeps its pages. Escape uses the active index to find the stack to step
 * back in.
 */
namespace TessariaAddons;

/// <summary>A tab for each category and one for the settings. Each tab has its own stack of sub-pages.</summary>
public sealed partial class MainMenuPageView : BasePageView
{
    [Inject] private readonly Container _container = null!;
    private readonly Template<CategoryToggle> _categoryToggleTemplate = CategoryToggle.Template;
    private readonly Template<SettingsToggle> _settingsToggleTemplate = SettingsToggle.Template;
    private readonly Func<SceneObject> _subPagesContainerTemplate = () => new SceneObject("Tab container");
    private SceneObject _togglesParent = null!;
    private ToggleGroup _togglesGroup = null!;
    private SceneObject _subPagesContainerParent = null!;

    // Absent until the categories have arrived; a slot is empty until its tab is first switched on.
    private SubPageViewStack?[]? _subPagesStacks;
    private int _activeSubPageIndex;

    [Inject]
    public MainMenuPageViewModel ViewModel { get; private set; } = null!;

    /// <summary>
    /// Works from the top down: the last pop-up, then the last sub-page over the tab's first, then
    /// the exit question. Skip(1) leaves the first page out, so a stack of one page leads to the
    /// question. With no pop-up and no categories yet, nothing happens.
    /// </summary>
    public override void Escape()
    {
        if (PopUpStack.LastOrDefault() is { } popUp)
        {
            popUp.Escape();
        }
        else if (_subPagesStacks?[_activeSubPageIndex]?.Skip(1).LastOrDefault() is { } subPage)
        {
            subPage.Escape();
        }
        else if (_subPagesStacks is not null)
        {
            var question = ViewFactory.CreatePopUp<DoYouWantExitPopUpView>();
            question.OnYesButton += ExitApplication;
            PopUpStack.OpenView(question);
        }
    }

    protected override void OnStart()
    {
        ViewModel.CategoriesId.OnChanged += CreateToggles;
        ViewModel.LoadCategoriesId();
    }

    protected override void OnDestroy() => ViewModel.Dispose();

    private void CreateToggles(List<int> categoriesId)
    {
        // One slot more than there are categories: with 3, slots 0 to 2 are theirs and slot 3
        // belongs to the settings. The array must exist before a toggle is switched on, because
        // SwitchTab indexes it.
        _subPagesStacks = new SubPageViewStack?[categoriesId.Count + 1];
        CreateCategoriesToggles(categoriesId);
        var settingsToggle = CreateSettingsToggle(categoriesId.Count);
        // The settings tab opens first only when there are no categories; otherwise the first
        // category is already on.
        settingsToggle.IsOn = categoriesId.Count == 0;
    }

    private void CreateCategoriesToggles(List<int> categoriesId)
    {
        // ToList creates all the tabs now; left lazy, FirstOrDefault would create just the first
        // one.
        var toggles = categoriesId.Select((id, index) => CreateCategoryToggle(index, id)).ToList();
        // Done after the toggle has its slot, category and handler, since the handler uses them to
        // open the list.
        toggles.FirstOrDefault()?.IsOn = true;
    }

    private CategoryToggle CreateCategoryToggle(int index, int categoryId)
    {
        var toggle = CreateToggle(_categoryToggleTemplate, index);
        toggle.CategoryId = categoryId;
        toggle.OnValueChanged += CategoriesToggleValueChanged;
        return toggle;
    }

    private SettingsToggle CreateSettingsToggle(int index)
    {
        var toggle = CreateToggle(_settingsToggleTemplate, index);
        toggle.OnValueChanged += SettingsToggleValueChanged;
        return toggle;
    }

    private T CreateToggle<T>(Template<T> template, int index)
        where T : TabToggle<T>, new()
    {
        var toggle = _container.Instantiate(template);
        toggle.SubPageContainerIndex = index;
        toggle.Group = _togglesGroup;
        toggle.SceneObject.SetParent(_togglesParent);
        return toggle;
    }

    private void CategoriesToggleValueChanged(CategoryToggle toggle) => SwitchTab(toggle.SubPageContainerIndex, toggle.IsOn, () =>
    {
        var list = ViewFactory.CreateSubPage<AddonsListSubPageView>();
        list.ViewModel.CategoryId = toggle.CategoryId;
        return list;
    });

    private void SettingsToggleValueChanged(SettingsToggle toggle) =>
        SwitchTab(toggle.SubPageContainerIndex, toggle.IsOn, ViewFactory.CreateSubPage<SettingsSubPageView>);

    private void SwitchTab(int index, bool isOn, Func<BaseSubPageView> createFirstSubPage)
    {
        if (!isOn)
        {
            // A tab that has never been opened has no stack yet, hence the null check.
            _subPagesStacks![index]?.Parent.SetActive(false);
        }
        else if (OpenSubPage(index) is var stack && !stack.Any())
        {
            stack.OpenView(createFirstSubPage());
        }
    }

    private SubPageViewStack OpenSubPage(int index)
    {
        if (_subPagesStacks![index] is not { } stack)
        {
            // Kept in its slot, so later switches to this tab get the same stack back.
            stack = _subPagesStacks[index] = new SubPageViewStack(this, _subPagesContainerTemplate());
            stack.Parent.SetParent(_subPagesContainerParent);
        }

        stack.Parent.SetActive(true);
        _activeSubPageIndex = index;
        return stack;
    }

    private void ExitApplication() => Runtime.Quit();
}
