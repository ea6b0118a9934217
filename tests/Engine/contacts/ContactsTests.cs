/*
 * Checks when two box colliders report the start and end of a contact. Box builds both partners,
 * and a Listener on the first writes down what it hears as text. The first test makes a contact
 * and then ends it in one of the ways from a table; the second takes away one condition at a time
 * and expects silence.
 */
namespace Tests;

public class ContactsTests
{
    private static readonly Dictionary<string, Action<SceneObject>> _endings = new()
    {
        ["moved away"] = other => other.AnchoredPosition = new Vector2(200),
        ["shrunk"] = other => other.Get<BoxCollider>().Size = Vector3.One,
        ["switched off"] = other => other.Get<BoxCollider>().Enabled = false,
        ["deactivated"] = other => other.SetActive(false),
        ["destroyed"] = other => other.Destroy(),
    };

    public static TheoryData<string> Endings => [.. _endings.Keys];

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_contact_begins_once_and_ends_once(string ending)
    {
        using var app = new TestApp();
        app.Show(Box("body", 0, new(0)).With(new FrozenBody()).With(new Listener(), out var listener));
        // The body covers 0 to 100 and this box starts at 80, so they overlap. The move to 90
        // keeps them overlapping, which must not bring a second enter.
        var other = app.Show(Box("other", 1, new(80)));
        other.AnchoredPosition = new Vector2(90);
        app.Frames(2);
        Assert.Equal(["enter other"], listener.Heard);

        _endings[ending](other);
        app.Frames(2);

        Assert.Equal(["enter other", "exit other"], listener.Heard);
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 1, -200)]
    public void A_contact_needs_a_body_two_layers_and_a_place_on_screen(bool hasBody, int otherLayer, float y)
    {
        using var app = new TestApp();
        var box = Box("body", 0, new(0, y)).With(new Listener(), out var listener);

        app.Show(hasBody ? box.With(new FrozenBody()) : box);
        app.Show(Box("other", otherLayer, new(0, y)));

        Assert.Empty(listener.Heard);
    }

    private static SceneObject Box(string name, int layer, Vector2 corner) =>
        new SceneObject(name) { Layer = layer }.Pin(Vector2.Zero, new(100), corner).With(new BoxCollider { Size = new(100, 100, 1) });

    private sealed class Listener : Component, IContactHandler
    {
        public List<string> Heard { get; } = [];

        public void OnContactEnter(BoxCollider other) => Heard.Add($"enter {other.SceneObject.Name}");

        public void OnContactExit(BoxCollider other) => Heard.Add($"exit {other.SceneObject.Name}");
    }
}
