using System.Reflection;
using Ozmar.Bench;

if (args is [BareWindow.Argument])
{
    BareWindow.Show();
    return;
}

// Every static method marked [Benchmark] runs, or those whose class or method name contains one of the arguments.
Log.Output = (message, stackTrace, kind) =>
{
    if (kind is not (LogKind.Log or LogKind.Warning))
        Console.Error.WriteLine($"{message}\n{stackTrace}");
};

var benchmarks = typeof(Figures).Assembly.GetTypes()
    .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
    .Where(method => method.IsDefined(typeof(BenchmarkAttribute)))
    .Select(method => (Name: $"{method.DeclaringType!.Name}.{method.Name}", Run: method.CreateDelegate<Action>()))
    .Where(benchmark => args.Length == 0
        || args.Any(word => benchmark.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(benchmark => benchmark.Name);

foreach (var benchmark in benchmarks)
    benchmark.Run();
