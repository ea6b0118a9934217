/*
 * Keeps a scrolling list of addon cards without duplicates. Ids wait in _notUsedAddonsId until
 * OnFrame turns the first into a card and moves it to _usedCards, so five new ids take five
 * frames. Reaching the last card and clicking a card are passed on to the owner as events.
 */
namespace TessariaAddons;

/// <summary>Turns queued addon ids into cards, one a frame.</summary>
public class AddonsScrollRect : Component
{
    private readonly LinkedList<int> _notUsedAddonsId = new();
    private readonly Dictionary<int, AddonsScrollRectCardView> _usedCards = [];
    [Inject] private readonly Container _container = null!;
    [Inject] private readonly Template<AddonsScrollRectCardView> _cardTemplate = null!;

    public event Action? OnLastAddonOnScreen;

    public event Action<int>? OnCardClick;

    public ScrollView ScrollRect { get; private set; } = null!;

    /// <summary>
    /// Counts cards already created, not ids still queued.
    /// </summary>
    public int UsedCardsCount => _usedCards.Count;

    /// <summary>An id that is already queued or shown is skipped.</summary>
    public void AddAddonId(int addonId)
    {
        if (!_usedCards.ContainsKey(addonId) && !_notUsedAddonsId.Contains(addonId))
        {
            _notUsedAddonsId.AddLast(addonId);
        }
    }

    public void RemoveAddonId(int addonId)
    {
        // A queued id has no card yet, so the cards are searched only if the queue did not hold
        // it. An unknown id changes nothing.
        if (!_notUsedAddonsId.Remove(addonId) && _usedCards.Remove(addonId, out var card))
        {
            card.SceneObject.Destroy();
        }
    }

    public void ClearAddonsId()
    {
        foreach (var card in _usedCards.Values)
        {
            card.SceneObject.Destroy();
        }

        _usedCards.Clear();
        _notUsedAddonsId.Clear();
    }

    public void ToBaseState()
    {
        ClearAddonsId();
        ScrollRect.Content.AnchoredPosition = ScrollRect.Content.AnchoredPosition with { Y = 0 };
        ScrollRect.StopMovement();
    }

    /// <summary>
    /// Needs a queue that is not empty, which OnFrame checks.
    /// </summary>
    protected virtual void AddCardToScroll()
    {
        CreateAddonCard(_notUsedAddonsId.First!.Value);
        _notUsedAddonsId.RemoveFirst();
    }

    protected override void OnCreate()
    {
        ScrollRect = SceneObject.Get<ScrollView>();
        SceneObject.Get<ScrollRectLastElementOnScreenChecker>().OnLastElementOnScreen += () => OnLastAddonOnScreen?.Invoke();
    }

    protected override void OnFrame()
    {
        if (_notUsedAddonsId.Count > 0)
        {
            AddCardToScroll();
        }
    }

    private void CreateAddonCard(int addonId)
    {
        var card = _container.Instantiate(_cardTemplate);
        card.SceneObject.SetParent(ScrollRect.Content);
        // The card loads its data by this id, so it is set right after creation.
        card.ViewModel.AddonId = addonId;
        card.OnClick += id => OnCardClick?.Invoke(id);
        _usedCards.Add(addonId, card);
    }
}
