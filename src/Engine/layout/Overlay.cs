namespace Engine;

/// <summary>Lays all children over each other, each filling the object, and asks for the room the largest needs.</summary>
internal sealed class Overlay : Layout
{
    public override float MeasureWidth() => Largest(child => child.MeasureWidth());

    public override float MeasureHeight(float width) => Largest(child => child.MeasureHeight(width));

    protected override void Arrange()
    {
        foreach (var child in SceneObject.Children)
        {
            child.Place(Vector2.Zero, SceneObject.Size);
        }
    }

    private float Largest(Func<SceneObject, float> measure) =>
        SceneObject.Children.Where(child => child.IsActive).Select(measure).DefaultIfEmpty().Max();
}
