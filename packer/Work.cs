using System.Runtime.ExceptionServices;

namespace Ozmar.Packer;

/// <summary>Spreads the packer's work over all cores without letting their timing show in its results.</summary>
internal static class Work
{
    /// <summary>Results come in the order of the items; of several errors, the first item's is thrown.</summary>
    public static TResult[] Map<T, TResult>(IEnumerable<T> source, Func<T, TResult> step)
    {
        var items = source.ToArray();
        var results = new TResult[items.Length];
        var errors = new ExceptionDispatchInfo?[items.Length];
        Parallel.For(0, items.Length, index =>
        {
            try
            {
                results[index] = step(items[index]);
            }
            catch (Exception error)
            {
                errors[index] = ExceptionDispatchInfo.Capture(error);
            }
        });
        Array.Find(errors, error => error is not null)?.Throw();
        return results;
    }

    public static void ForEach<T>(IEnumerable<T> source, Action<T> step) => Map(source, item =>
    {
        step(item);
        return item;
    });
}
