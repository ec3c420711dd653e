using Bench;

var what = args.Length > 0 ? args[0] : "all";
switch (what)
{
    case "headless":
        HeadlessBench.Run();
        break;
    case "window":
        WindowBench.Run();
        break;
    case "all":
        HeadlessBench.Run();
        WindowBench.Run();
        break;
    default:
        Console.Error.WriteLine($"Unknown benchmark '{what}'. Use headless, window or all.");
        return 2;
}
Figures.PrintPeakMemory();
return 0;
