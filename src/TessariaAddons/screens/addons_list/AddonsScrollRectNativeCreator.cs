/*
 * Extends the card list with ads by counting cards as they are created.
 */
namespace TessariaAddons;

/// <summary>Puts an ad container after card <paramref name="startWith"/> and then after every <paramref name="addEvery"/>.</summary>
public sealed class AddonsScrollRectNativeCreator(
    Template<NativeComponentsContainer> nativeTemplate, int startWith = 2, int addEvery = 3) : AddonsScrollRect
{
    private readonly Template<NativeComponentsContainer> _nativeTemplate = nativeTemplate;
    private readonly int _startWith = startWith;
    private readonly int _addEvery = addEvery;

    protected override void AddCardToScroll()
    {
        // The count must include the new card before the check.
        base.AddCardToScroll();
        AddNativeIfNeed();
    }

    private void AddNativeIfNeed()
    {
        var distance = UsedCardsCount - _startWith;
        // With 2 and 3, ads follow cards 2, 5 and 8: at card 5 the distance is 3. With addEvery 0
        // only the first ad is added, and a division by zero is avoided.
        if (distance == 0 || (distance > 0 && _addEvery != 0 && distance % _addEvery == 0))
        {
            AddNative();
        }
    }

    private void AddNative() => _nativeTemplate.Instantiate(ScrollRect.Content);
}
