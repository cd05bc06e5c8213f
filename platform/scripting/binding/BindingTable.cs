using System.Collections;
using System.Text.Json.Nodes;

namespace Platform.Scripting;

/// <summary>
/// Numbers the types that cross, and builds each registered binding when the scripts first ask for it.
/// </summary>
internal sealed class BindingTable
{
    /// <summary>The types that the boot module knows by their place here: the root, then the copied values.</summary>
    private static readonly Type[] WellKnown =
    [
        typeof(object), typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Rect),
        typeof(Color), typeof(Vector2Int), typeof(Vector3Int), typeof(RectInt),
    ];

    private readonly Dictionary<Type, Registration> _registrations = [];
    private readonly Dictionary<Type, int> _ids = [];
    private readonly List<Type> _types = [];
    private readonly List<HostCall> _calls = [];

    public BindingTable()
    {
        foreach (var type in WellKnown)
            IdOf(type);
    }

    /// <summary>Every name under Host with the id of its type, as JSON.</summary>
    public string Paths => new JsonObject(_registrations
        .Where(entry => entry.Value.Path != null)
        .Select(entry => KeyValuePair.Create(entry.Value.Path!, (JsonNode?)IdOf(entry.Key)))).ToJsonString();

    /// <summary>Registries may bring the same enum or delegate along; the first binding of a type holds.</summary>
    public void Register(Type type, string? path, Func<ScriptBinding> build) =>
        _registrations.TryAdd(type, new Registration(path, build));

    public bool IsBuilt(Type type) => _registrations.GetValueOrDefault(type) is { IsBuilt: true };

    public HostCall CallAt(int number) => _calls[number];

    public Type TypeAt(int id) => _types[id];

    public int IdOf(Type type)
    {
        if (_ids.TryGetValue(type, out var id))
            return id;

        _types.Add(type);
        return _ids[type] = _types.Count - 1;
    }

    /// <summary>
    /// What the boot module needs to make a type's class, as JSON. An unbound type has no members of its own, and
    /// shows those of its bound base classes and interfaces.
    /// </summary>
    public string Describe(int id)
    {
        var type = _types[id];
        var parent = type.IsInterface ? typeof(object) : type.BaseType;
        var interfaces = type.GetInterfaces().Except(parent?.GetInterfaces() ?? []).ToList();
        var registration = _registrations.GetValueOrDefault(type);
        var description = new JsonObject
        {
            ["name"] = type.Name,
            ["path"] = registration?.Path ?? type.ToString(),
            ["parent"] = parent == null ? null : IdOf(parent),
            ["interfaces"] = IdsOf(interfaces.Where(_registrations.ContainsKey)),
            ["isList"] = interfaces.Contains(typeof(IList)),
            ["isSequence"] = interfaces.Contains(typeof(IEnumerable)),
        };
        if (registration != null)
        {
            var binding = registration.Build();
            registration.IsBuilt = true;
            description["source"] = binding.Source;
            description["types"] = IdsOf(binding.Types);
            description["first"] = _calls.Count;
            _calls.AddRange(binding.Calls);
        }

        return description.ToJsonString();
    }

    private JsonArray IdsOf(IEnumerable<Type> types) => new([.. types.Select(type => (JsonNode)IdOf(type))]);

    private sealed record Registration(string? Path, Func<ScriptBinding> Build)
    {
        public bool IsBuilt { get; set; }
    }
}
