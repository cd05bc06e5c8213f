namespace Ozmar.Packer;

/// <summary>
/// The mistakes that one pack finds, so that a run tells them all rather than the first. Safe across threads.
/// </summary>
internal sealed class Mistakes
{
    private readonly List<(string File, string Message)> _found = [];

    /// <summary>Runs a step; a mistake in it is kept under that file and gives the fallback.</summary>
    public T Checked<T>(string file, Func<T> step, T fallback)
    {
        try
        {
            return step();
        }
        catch (ContentException mistake)
        {
            Add(file, mistake);
            return fallback;
        }
    }

    /// <summary>Keeps a mistake under the file that it was found in. One that is already kept is told once.</summary>
    public void Add(string file, ContentException mistake)
    {
        lock (_found)
        {
            foreach (var message in mistake.Message.Split('\n'))
            {
                if (!_found.Exists(found => found.Message == message))
                    _found.Add((file, message));
            }
        }
    }

    /// <exception cref="ContentException">A line for each mistake, by file; those of a file in the order found.</exception>
    public void ThrowIfAny()
    {
        lock (_found)
        {
            if (_found.Count > 0)
            {
                var lines = _found.OrderBy(found => found.File, StringComparer.Ordinal).Select(found => found.Message);
                throw new ContentException(string.Join('\n', lines));
            }
        }
    }
}
