namespace TessariaAddons;

public sealed class AddonsListSubPageViewModel(AddonsListSubPageModel model) : IDisposable
{
    /// <summary>Every id received so far, repeated ones too: their number is the offset of the next page.</summary>
    public readonly RangeObservableCollection<int> AddonsId = [];

    /// <summary>The catalogue has answered, and the category has no addon.</summary>
    public readonly ReactiveProperty<bool> IsEmpty = new();

    private readonly AddonsListSubPageModel _model = model;
    private readonly CancellationTokenSource _cts = new();
    private Task _loadNextAddonsIdTask = Task.CompletedTask;

    public int CategoryId
    {
        get => _model.CategoryId;
        set => _model.CategoryId = value;
    }

    /// <summary>Asks for the next page, unless a request is running.</summary>
    public void LoadAddonsId()
    {
        if (_loadNextAddonsIdTask.IsCompleted)
        {
            _loadNextAddonsIdTask = LoadNextPage().QuietOnCancel();
            _loadNextAddonsIdTask.Forget();
        }
    }

    public void Dispose() => _cts.CancelAndDispose();

    // The guarded task includes the adding; otherwise a trigger in between would ask for the same page again.
    private async Task LoadNextPage()
    {
        AddonsId.AddRange(await _model.LoadAddonsId(AddonsId.Count, _cts.Token));
        IsEmpty.Value = AddonsId.Count == 0;
    }
}
