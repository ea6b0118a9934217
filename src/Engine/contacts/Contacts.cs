/*
 * Works out which colliders overlap and tells the handlers on the bodies' objects when a contact
 * begins or ends. Step does nothing while the scene's version stands still. Otherwise it collects
 * the boxes on screen, tests the pairs and compares the new set with the previous one.
 */
namespace Engine;

/// <summary>
/// Finds which bodies touch which colliders. Only colliders on screen take part, so the cost does not grow with the
/// scene; one that leaves the screen, is switched off or is destroyed ends its contacts. Colliders of one layer
/// never touch each other.
/// </summary>
internal sealed class Contacts
{
    private readonly List<(BoxCollider Collider, Rect Box)> _boxes = [];
    private HashSet<(BoxCollider Body, BoxCollider Other)> _touching = [];
    private HashSet<(BoxCollider Body, BoxCollider Other)> _touchedBefore = [];
    private int _version = -1;

    public void Step(Scene scene)
    {
        if (_version == scene.Version)
        {
            return;
        }

        CollectBoxes(scene.Placements);
        _version = scene.Version;
        (_touchedBefore, _touching) = (_touching, _touchedBefore);
        foreach (var (body, box) in _boxes)
        {
            foreach (var (other, otherBox) in _boxes)
            {
                // Pairs come up in both orders, so two bodies that touch each get their own
                // contact. The layer test also keeps a collider from meeting itself.
                if (body.SceneObject.Layer != other.SceneObject.Layer
                    && box.Overlaps(otherBox)
                    && body.SceneObject.Find<FrozenBody>() is not null)
                {
                    _touching.Add((body, other));
                }
            }
        }

        // If A and B were touched before and B and C are now, C enters, then A exits, and B is not
        // reported.
        Report(_touching, _touchedBefore, static it => it.Handler.OnContactEnter(it.Other));
        Report(_touchedBefore, _touching, static it => it.Handler.OnContactExit(it.Other));
        // The next step swaps the sets and fills this one, so it must be left empty.
        _touchedBefore.Clear();
        _boxes.Clear();
    }

    private static void Report(
        HashSet<(BoxCollider Body, BoxCollider Other)> contacts,
        HashSet<(BoxCollider Body, BoxCollider Other)> except,
        Action<(IContactHandler Handler, BoxCollider Other)> callback)
    {
        foreach (var contact in contacts)
        {
            if (!except.Contains(contact) && contact.Body.SceneObject.Find<IContactHandler>() is { } handler)
            {
                Log.Guard((handler, contact.Other), callback);
            }
        }
    }

    private void CollectBoxes(IReadOnlyList<Placement> placements)
    {
        for (var i = 0; i < placements.Count; i++)
        {
            if (placements[i] is not { SceneObject.Collider: { } collider } placement)
            {
                continue;
            }

            // Refreshed even for colliders that are off or out of view. Each collider needs a
            // canvas above it.
            collider.SortingOrder = placement.SceneObject.FindUpwards<Canvas>()!.SortingOrder;
            if (collider.Enabled && placement.IsOnScreen)
            {
                var size = new Vector2(collider.Size.X, collider.Size.Y);
                // The box takes the collider's own size, not the rectangle's, around the
                // rectangle's centre.
                _boxes.Add((collider, new Rect(placement.Bounds.Center - (size / 2), size)));
            }
        }
    }
}
