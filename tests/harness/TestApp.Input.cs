namespace Tests;

public sealed partial class TestApp
{
    /// <summary>The texts that can be seen, back to front, markup included.</summary>
    public List<string> Texts => [.. OnScreen.Select(placement => placement.SceneObject.Find<Label>()?.Text).OfType<string>()];

    private IEnumerable<Placement> OnScreen =>
        Runtime.Scene.Placements.Where(placement => placement is { IsOnScreen: true, Opacity: > 0 });

    public bool Sees(string text) => Texts.Contains(text);

    /// <summary>An entry of the string table in the selected locale.</summary>
    public string Text(string key) => Runtime.Localization.Get(Strings.Entry(key));

    public void RunUntilSeen(string text) => RunUntil(() => Sees(text));

    /// <summary>Every such component in the scene, on inactive objects too.</summary>
    public List<T> All<T>() => [.. Runtime.Scene.Root.Subtree().SelectMany(node => node.Components).OfType<T>()];

    public T The<T>() => Assert.Single(All<T>());

    public void SelectLocale(string code) => Runtime.Localization.SelectedLocale = Strings.Locales.Single(locale => locale.Code == code);

    /// <summary>The middle of the frontmost label with this text or object with this name, once there is one.</summary>
    public Vector2 Locate(string textOrName)
    {
        RunUntil(() => OnScreen.Any(Matches));
        var placement = OnScreen.Last(Matches);
        return placement.Bounds.Intersect(placement.Clip).Center;

        bool Matches(Placement it) => it.SceneObject.Name == textOrName || it.SceneObject.Find<Label>()?.Text == textOrName;
    }

    /// <summary>Waits for it to be there and at rest, clicks it, and lets the transitions that follow finish.</summary>
    public void Tap(string textOrName)
    {
        Locate(textOrName);
        FinishTransitions();
        Click(Locate(textOrName));
        FinishTransitions();
    }

    /// <summary>A press and a release within one frame.</summary>
    public void Click(Vector2 point)
    {
        Runtime.Input.MovePointer(point);
        Runtime.Input.PressPointer();
        Runtime.Input.ReleasePointer();
        Frame();
    }

    /// <summary>Presses at the first point, moves through the others a frame each, and releases.</summary>
    /// <param name="rest">Holds still before the release, so that nothing is flung.</param>
    public void Drag(Vector2[] path, bool rest = true)
    {
        Runtime.Input.MovePointer(path[0]);
        Runtime.Input.PressPointer();
        Frame();
        foreach (var point in path.Skip(1))
        {
            Runtime.Input.MovePointer(point);
            Frame();
        }

        if (rest)
        {
            Frame(seconds: 1);
        }

        Runtime.Input.ReleasePointer();
        Frame();
    }

    /// <summary>Turns the wheel, downwards for positive notches, and lets the glide finish.</summary>
    public void Wheel(float notches, Vector2? at = null)
    {
        Runtime.Input.MovePointer(at ?? Runtime.Screen.Bounds.Center);
        Runtime.Input.TurnWheel(new Vector2(0, -notches));
        Frame(seconds: 1);
        Frame();
    }

    public void PressBack()
    {
        Runtime.Input.PressBack();
        FinishTransitions();
    }
}
