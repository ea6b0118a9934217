/*
 * Connects the endless list with its view model. Reaching the last card asks for the next ids, the
 * view model adds them to AddonsId, and the collection's change event passes them to the scroll
 * component. A click on a card opens the page of that addon.
 */
using System.Collections.Specialized;

namespace TessariaAddons;

/// <summary>The endless list of one category's addons.</summary>
public sealed partial class AddonsListSubPageView : BaseSubPageView
{
    private AddonsScrollRect _addonsScrollRect = null!;
    private SceneObject _emptyNote = null!;

    [Inject]
    public AddonsListSubPageViewModel ViewModel { get; private set; } = null!;

    protected override void OnStart()
    {
        _addonsScrollRect.OnLastAddonOnScreen += ViewModel.LoadAddonsId;
        _addonsScrollRect.OnCardClick += OpenAddonPage;
        ViewModel.AddonsId.CollectionChanged += AddonsIdCollectionChanged;
        ViewModel.IsEmpty.OnChanged += _emptyNote.SetActive;
        // Asks for the first page; the handlers above must be in place by then.
        ViewModel.LoadAddonsId();
    }

    protected override void OnDestroy() => ViewModel.Dispose();

    private void AddonsIdCollectionChanged(object? sender, NotifyCollectionChangedEventArgs change)
    {
        // Only additions are supported, so another kind of change to AddonsId throws.
        if (change.Action != NotifyCollectionChangedAction.Add)
        {
            throw new ArgumentException("Неизвестная операция.");
        }

        foreach (int addonId in change.NewItems!)
        {
            _addonsScrollRect.AddAddonId(addonId);
        }
    }

    private void OpenAddonPage(int addonId)
    {
        var page = ViewFactory.CreateSubPage<SelectedAddonSubPageView>();
        page.ViewModel.AddonId = addonId;
        SubPageStack.OpenView(page);
    }
}
