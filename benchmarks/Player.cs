namespace Benchmarks;

/// <summary>Uses the app in its real window, with the shipped ads.</summary>
internal sealed class Player : IDisposable
{
    private readonly Window _window = WindowedApp.OpenWindow();
    private readonly WindowedApp _app;

    public Player(string server, string dataFolder) =>
        _app = new WindowedApp(_window, dataFolder, new DesktopSettings { Server = server, StartUpDelaySeconds = 0 });

    /// <summary>Lets slides take a few frames and frames follow each other within a millisecond or two.</summary>
    public bool IsHurrying { get; set; }

    public int FramesDrawn { get; private set; }

    public Runtime Runtime => _app.App.Runtime;

    public IEnumerable<T> All<T>() => Runtime.Scene.Root.Subtree().SelectMany(node => node.Components).OfType<T>();

    /// <summary>Gives its milliseconds: events, update, layout, drawing and presenting.</summary>
    public double Frame()
    {
        if (!IsHurrying)
        {
            return Pacer.Frame(() => FramesDrawn += _app.Frame(Pacer.FrameSeconds) ? 1 : 0);
        }

        _app.Frame(0.1f);
        Thread.Sleep(1);
        return 0;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    public void RunUntil(Func<bool> condition)
    {
        while (!condition())
        {
            Frame();
        }
    }

    public Placement? Find(string text) => Runtime.Scene.Placements
        .Where(it => it.IsOnScreen && it.SceneObject.Find<Label>()?.Text == text)
        .Cast<Placement?>()
        .LastOrDefault();

    public void Click(string text)
    {
        RunUntil(() => Find(text) is not null);
        Runtime.Input.MovePointer(Find(text)!.Value.Bounds.Center);
        Runtime.Input.PressPointer();
        Runtime.Input.ReleasePointer();
    }

    /// <summary>The native ad is the last to load, so after it every run meets the same ads.</summary>
    public void EnterMenu()
    {
        RunUntil(() => Find("Learn more") is not null);
        Tap("Continue");
    }

    /// <summary>Clicks each in turn, closes the ad that may follow, and waits for the slide.</summary>
    public void Tap(params string[] texts)
    {
        foreach (var text in texts)
        {
            Click(text);
            Frames(2);
            if (Find("Close ad") is not null)
            {
                Click("Close ad");
            }

            Frames(IsHurrying ? 8 : 40);
        }
    }

    public void Dispose()
    {
        _app.Dispose();
        _window.Dispose();
    }
}
