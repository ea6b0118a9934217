/*
 * Moves the last child to the front at a fixed interval, so that A B C becomes C A B. It needs at
 * least one child.
 */
namespace TessariaAddons;

/// <summary>Cycles its children, one step every <paramref name="cooldown"/> seconds of scaled time.</summary>
public sealed class HorizontalLoadingElement(float cooldown = 0.5f) : Component
{
    private readonly CancellationTokenSource _cts = new();
    private readonly float _cooldown = cooldown;

    protected override void OnStart() => SwipeChilds(_cts.Token).Forget();

    protected override void OnDestroy() => _cts.CancelAndDispose();

    private async Task SwipeChilds(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            MoveLastChildToFirst();
            // The wait is not cut short on destruction; the loop ends at the check that follows
            // it, before a child is moved.
            await GameTime.Delay((int)(_cooldown * 1000), CancellationToken.None);
        }
    }

    private void MoveLastChildToFirst() => SceneObject.Children[^1].SetSiblingIndex(0);
}
