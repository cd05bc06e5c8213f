namespace Platform;

/// <summary>Reads the parts of a content file one by one, so that a mistake in one hides none in the others.</summary>
internal static class EachChecked
{
    /// <exception cref="ContentException">The mistakes of all the parts, one a line, in their order.</exception>
    public static List<TResult> Map<T, TResult>(IEnumerable<T> parts, Func<T, TResult> read)
    {
        var results = new List<TResult>();
        var mistakes = new List<string>();
        foreach (var part in parts)
        {
            try
            {
                results.Add(read(part));
            }
            catch (ContentException mistake)
            {
                mistakes.Add(mistake.Message);
            }
        }

        return mistakes.Count == 0 ? results : throw new ContentException(string.Join('\n', mistakes));
    }
}
