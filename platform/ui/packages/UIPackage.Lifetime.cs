namespace Platform.UI;

// A package is removed a while after its last user has gone, unless something still needs it.
public sealed partial class UIPackage
{
    private const float ReleaseDelay = 5;

    // By id: how many packages with users depend on it.
    private static readonly Dictionary<string, int> _packageDepsRefs = [];

    // By name: what the scripts declared a package to depend on, and the locks held on those while it loads.
    private static readonly Dictionary<string, List<string>> _packageDeps = [];
    private static readonly Dictionary<string, int> _packageDepsLock = [];

    private int _refCount;

    // Whether this package is counted in _packageDepsRefs for its dependencies. A package whose last user leaves while
    // a dependant still has users keeps those counts until the dependant lets it go, and then gives them back.
    private bool _holdsDependencies;

    /// <summary>Is given the name of a package that is due for removal. Without one, packages stay.</summary>
    [HostOnly]
    public static Action<string>? RemoveHandler { get; set; }

    /// <summary>Seconds until the package is removed; 0 when no removal is pending.</summary>
    [HostOnly]
    public float delayReleaseTime { get; private set; }

    [HostOnly]
    public int RefCount => _refCount;

    public static void AddPackageDep(string pkg, string depPkg)
    {
        _packageDeps.TryAdd(pkg, []);
        _packageDeps[pkg].Add(depPkg);
    }

    [HostOnly]
    public static void LockPackageDepsRelease(string pkgName)
    {
        foreach (var name in _packageDeps.GetValueOrDefault(pkgName) ?? [])
            CountUp(_packageDepsLock, name);
    }

    [HostOnly]
    public static void UnlockPackageDepsRelease(string pkgName)
    {
        foreach (var name in _packageDeps.GetValueOrDefault(pkgName) ?? [])
        {
            GetByName(name)?.delayReleaseTime = 0;
            CountDown(_packageDepsLock, name);
        }
    }

    [HostOnly]
    public static void AutoReleasePackages(float deltaTime)
    {
        for (var i = Packages.Count - 1; i >= 0; i--)
        {
            var package = Packages[i];
            if (package.delayReleaseTime <= 0)
                continue;
            package.delayReleaseTime = MathF.Max(package.delayReleaseTime - deltaTime, 0);
            if (package.delayReleaseTime == 0)
                package.TryRemove();
        }
    }

    public void AddRef(UIObject? owner) => AddRef();

    public void AddRef()
    {
        if (++_refCount != 1 || _holdsDependencies)
            return;
        _holdsDependencies = true;
        foreach (var id in _dependencies)
            CountUp(_packageDepsRefs, id);
    }

    [HostOnly]
    public void DecRef(UIObject? owner)
    {
        if (--_refCount != 0 || _packageDepsRefs.ContainsKey(Id))
            return;
        ReleaseDependencies();
        delayReleaseTime = ReleaseDelay;
    }

    [HostOnly]
    public void TryRemove()
    {
        if (_refCount == 0 && !_packageDepsLock.ContainsKey(Name) && !_packageDepsRefs.ContainsKey(Id))
            RemoveHandler?.Invoke(Name);
    }

    /// <summary>Starts the countdown of each dependency that nothing else keeps, and of theirs in turn.</summary>
    private void ReleaseDependencies()
    {
        if (!_holdsDependencies)
            return;
        _holdsDependencies = false;
        foreach (var id in _dependencies)
        {
            if (!CountDown(_packageDepsRefs, id) || GetById(id) is not { _refCount: 0 } unused)
                continue;
            unused.delayReleaseTime = ReleaseDelay;
            unused.ReleaseDependencies();
        }
    }

    private static void CountUp(Dictionary<string, int> counts, string key) =>
        counts[key] = counts.GetValueOrDefault(key) + 1;

    /// <summary>True when that took the last one.</summary>
    private static bool CountDown(Dictionary<string, int> counts, string key) =>
        counts.ContainsKey(key) && --counts[key] == 0 && counts.Remove(key);
}
