using System.Collections;

namespace TessariaAddons;

/// <summary>Open views, enumerated from the bottom to the top.</summary>
public abstract class ViewStack<TView> : IEnumerable<TView>
    where TView : BaseView
{
    private protected readonly LinkedList<TView> _viewStack = new();

    private protected TView? Top => _viewStack.Last?.Value;

    public IEnumerator<TView> GetEnumerator() => _viewStack.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected TView CloseTop()
    {
        var view = Top ?? throw new InvalidOperationException("The stack holds no view to close.");
        _viewStack.RemoveLast();
        view.Close();
        return view;
    }
}

public abstract class CoveringViewStack<TView> : ViewStack<TView>
    where TView : BaseCoverableView
{
    /// <summary>Closes the top view, uncovers the next, and asks for an interstitial if the closed one wants it.</summary>
    public void CloseLastView()
    {
        var closed = CloseTop();
        Top?.MoveIn();
        if (closed.NeedShowAdsOnClose)
        {
            AdsController.Instance.ShowInterAd(null);
        }
    }
}
