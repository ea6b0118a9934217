namespace Engine;

/// <summary>A box around the centre of its object's rectangle. The scene is flat, so its depth plays no part in contacts.</summary>
public sealed class BoxCollider : Visual
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>A collider that is switched off touches nothing.</summary>
    public bool Enabled { get; set => Change(ref field, value); } = true;

    /// <summary>That of the canvas it was last seen under. It outlives the object, for the contacts that end with it.</summary>
    public int SortingOrder { get; internal set; }

    /// <summary>Takes the width and height of a rectangle, and keeps its depth.</summary>
    public void FitTo(SceneObject rectangle) => Size = new Vector3(rectangle.Size, Size.Z);
}

/// <summary>Makes its object's collider report contacts. Nothing moves a body: it is frozen and feels no gravity.</summary>
public sealed class FrozenBody : Component;

/// <summary>Hears the contacts of the body on its object.</summary>
public interface IContactHandler
{
    void OnContactEnter(BoxCollider other);

    void OnContactExit(BoxCollider other);
}
