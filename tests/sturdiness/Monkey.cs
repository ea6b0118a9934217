namespace Tests;

/// <summary>Uses one run of the app at random, while its server and ad networks fail at random.</summary>
internal sealed class Monkey : IDisposable
{
    private readonly Random _random;
    private readonly TestApp _app;
    private bool _isMinimised;

    public Monkey(Random random)
    {
        _random = random;
        var mishaps = new Random(random.Next());
        _app = TestApp.Started(new()
        {
            Ads = true,
            HasConsented = false,
            Browser = [random.Next(2) == 0 ? "/bin/true" : "/bin/false"],
            Settings = settings => settings with { HostGame = ["/bin/true"], Ads = settings.Ads with { AdCoolDown = 5 } },
            Arrange = app =>
            {
                app.Server.ServeCatalogue([25, 0, 3, 1, 1, 1]);
                app.Server.Otherwise = _ => Mishap(mishaps);
                app.Host.Admob.Script.AnswersFromAnotherThread = random.Next(2) == 0;
                app.Host.Admob.Script.LoadError = app.Host.Max.Script.LoadError = (_, _) => Random.Shared.Next(5) == 0 ? 1 : null;
            },
        });
    }

    public bool HasQuit => _app.Runtime.IsQuitRequested;

    /// <summary>The kinds of view that it has had open.</summary>
    public HashSet<Type> Visited { get; } = [];

    private Vector2 Anywhere => new Vector2(_random.NextSingle(), _random.NextSingle()) * _app.Runtime.Screen.Size;

    public void Act()
    {
        Action action = _random.Next(100) switch
        {
            < 50 => () => _app.Click(SomeControl()),
            < 56 => () => _app.Click(Anywhere),
            < 66 => () => DoubleClick(SomeControl()),
            < 74 => () => _app.Drag([Anywhere, Anywhere, Anywhere], rest: _random.Next(2) == 0),
            < 81 => () => _app.Wheel(_random.Next(-8, 12), Anywhere),
            < 91 => _app.Runtime.Input.PressBack,
            < 93 => () => _app.SelectLocale(Strings.Locales[_random.Next(Strings.Locales.Count)].Code),
            < 95 => () => _app.Host.SetMinimised(_isMinimised = !_isMinimised),
            < 96 => () => _app.Host.Max.Script.FailsToDisplay = _app.Host.Admob.Script.FailsToDisplay = _random.Next(4) == 0,
            < 97 => () => Array.ForEach(_app.CachedFiles("pack.zip"), File.Delete),
            _ => () => _app.Wait(_random.Next(40)),
        };
        action();

        // Mostly too short for a slide to end, so that the next action meets one half-way.
        _app.Frame(seconds: _random.Next(3) == 0 ? 0.6f : 0.05f);
        Visited.UnionWith(_app.Runtime.Scene.Placements.Select(it => it.SceneObject.Find<BaseView>()?.GetType()).OfType<Type>());
        AssertOnlyTheServerFailed();
    }

    /// <summary>From wherever it is, a player can still get out by the exit question, and no temporary file stays behind.</summary>
    public void Leave()
    {
        _app.Server.Otherwise = _ => null;
        _app.RunUntil(() => HasQuit || StepTowardsExit());
        AssertOnlyTheServerFailed();
        _app.Quit();
        Assert.Empty(_app.CachedFiles("*.temp").Concat(TempFolder.FilesIn(_app.DownloadsFolder, "*.temp")));
        Assert.All(
            _app.CachedFiles("pack.zip").Concat(TempFolder.FilesIn(_app.DownloadsFolder)),
            path => Assert.Equal(TestCatalogue.Pack, File.ReadAllBytes(path)));
        _app.Log.TakeErrors();
    }

    public void Dispose() => _app.Dispose();

    private static TestServer.Behaviour? Mishap(Random random)
    {
        lock (random)
        {
            return random.Next(12) switch
            {
                0 => TestServer.Status(500),
                1 => TestServer.Status(404),
                2 => TestServer.Cut(afterBytes: 20),
                3 => TestServer.Stall(afterBytes: 20),
                4 => TestServer.HangUp,
                _ => null,
            };
        }
    }

    // A stuck time scale would show here too: no slide or fade would ever end.
    private bool StepTowardsExit()
    {
        var way = new[] { "ad.close", "consent.accept", "start.continue", "exit.yes" }.Select(_app.Text).FirstOrDefault(_app.Sees);
        way ??= _app.Sees(_app.Text("start.tagline")) && _app.Sees(_app.Text("retry")) ? _app.Text("retry") : null;
        if (way is null)
        {
            _app.Runtime.Input.PressBack();
        }
        else
        {
            _app.Click(_app.Locate(way));
        }

        // In small steps: a stalled transfer must time out, but not the one that Retry has just begun.
        _app.Wait(1);
        _app.FinishTransitions();
        return false;
    }

    private void AssertOnlyTheServerFailed()
    {
        foreach (var (message, exception) in _app.Log.Drain())
        {
            Assert.True(exception is null && message.Contains(_app.Server.Address), exception?.ToString() ?? message);
        }
    }

    private Vector2 SomeControl()
    {
        var controls = _app.Runtime.Scene.Placements
            .Where(it => it.IsOnScreen && it.SceneObject.IsInteractable && it.SceneObject.Find<IClickHandler>() is not null)
            .Select(it => (it.SceneObject, it.Bounds.Intersect(it.Clip).Center))
            .Where(it => _app.Runtime.Input.Raycast(it.Center).FirstOrDefault() == it.SceneObject)
            .ToList();

        // Tabs are always at hand, and would keep it from ever getting far down a road.
        var likely = _random.Next(5) == 0 ? controls : controls.FindAll(it => it.SceneObject.Find<Toggle>() is null);
        return likely.Count == 0 ? Anywhere : likely[_random.Next(likely.Count)].Center;
    }

    private void DoubleClick(Vector2 point)
    {
        _app.Click(point);
        _app.Frames(_random.Next(3));
        _app.Click(point);
    }
}
