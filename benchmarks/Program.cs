using Benchmarks;

// Each measure runs in a process of its own, apart from the server, so that its memory and CPU are the app's alone.
switch (args)
{
    case ["floor", var picturesFolder]:
        Floor.Run(picturesFolder);
        break;
    case ["app", var scenario, var server, var dataFolder]:
        Scenarios.Run(scenario, server, dataFolder);
        break;
    default:
        using (var report = new Report())
        {
            report.Print(only: args);
        }

        break;
}
