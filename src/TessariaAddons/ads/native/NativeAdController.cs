/*
 * Matches loaded native ads with the containers waiting for them. OnLoaded queues an ad and asks
 * the main thread to match, and AddFreeContainer tries a match at once, so either side may come
 * first. A match takes both off their lists, fills the container and requests the next ad.
 */
using System.Collections.Concurrent;
using TessariaAddons.Admob;

namespace TessariaAddons;

/// <summary>Loads native ads one at a time and hands each to the container that registered last.</summary>
public sealed class NativeAdController(string adId, AdmobController admobController)
    : AdmobUnit(adId, admobController, "Admob native ad LoadAdError message is ")
{
    private readonly LinkedList<NativeComponentsContainer> _freeContainers = new();

    // Filled on the plugin's thread, emptied on the main thread.
    private readonly ConcurrentQueue<INativeAd> _freeLoadedNative = new();

    public bool HasFreeLoadedNativeAd => !_freeLoadedNative.IsEmpty;

    public override void LoadAd()
    {
        // Waiting ads count against the pool: with a size of 1, one unclaimed ad stops further
        // requests.
        if (_freeLoadedNative.Count < _admobController.Parameters.NativePoolSize && TryBeginLoad())
        {
            var loader = Sdk.CreateNativeAdLoader(_adId);
            loader.Loaded += OnLoaded;
            loader.FailedToLoad += (_, error) => OnFailedToLoad(error);
            loader.Load();
        }
    }

    public void AddFreeContainer(NativeComponentsContainer container)
    {
        _freeContainers.AddLast(container);
        SetFreeFillToFreeContainer();
    }

    /// <summary>
    /// Does nothing for a container that has already been given an ad, since it has left the list.
    /// </summary>
    public void RemoveFreeContainer(NativeComponentsContainer container) => _freeContainers.Remove(container);

    private void OnLoaded(object? sender, INativeAd e)
    {
        EndLoad();
        _freeLoadedNative.Enqueue(e);
        Sdk.ExecuteOnMainThread(SetFreeFillToFreeContainer);
    }

    private void SetFreeFillToFreeContainer()
    {
        // The container is checked first, so no ad leaves the queue without a place to go.
        if (_freeContainers.Last?.Value is { } container && _freeLoadedNative.TryDequeue(out var nativeAd))
        {
            _freeContainers.RemoveLast();
            container.SetFill(nativeAd);
            LoadAd();
        }
    }
}

public sealed record LoadedNative(INativeAdLoader AdLoader, INativeAd NativeAd);
