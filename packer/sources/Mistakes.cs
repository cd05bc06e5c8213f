namespace Ozmar.Packer;

/// <summary>
/// The mistakes that one pack finds, so that a run tells them all rather than the first. Safe across threads.
/// </summary>
internal sealed class Mistakes
{
    private readonly List<(string File, string Message)> _found = [];
    private readonly Dictionary<string, ContentException> _unmade = [];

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

    /// <summary>Keeps the mistake that left the asset of that key unmade, to be told instead of its absence.</summary>
    public void Unmade(string key, ContentException mistake)
    {
        lock (_unmade)
            _unmade[key] = mistake;
    }

    /// <summary>The mistake of the file that would have made the asset of that key, or null.</summary>
    public ContentException? WhyUnmade(string key)
    {
        lock (_unmade)
            return _unmade.GetValueOrDefault(key);
    }

    /// <exception cref="ContentException">A line for each mistake, by file, and in a file as found.</exception>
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
