namespace TessariaAddons;

/// <summary>The view model of a screen that is about one addon. Its view disposes it, which ends its loads.</summary>
public abstract class AddonViewModel<TModel>(TModel model) : IDisposable
    where TModel : AddonModel
{
    private protected readonly TModel _model = model;
    private protected readonly CancellationTokenSource _cts = new();

    /// <summary>The opener sets it between creating the view and opening it.</summary>
    public int AddonId
    {
        get => _model.AddonId;
        set => _model.AddonId = value;
    }

    public void Dispose()
    {
        _cts.CancelAndDispose();
        GC.SuppressFinalize(this);
    }
}
