namespace Game;

/// <summary>Switches the map's areas between locked and unlocked; each area is a child named by its id.</summary>
public sealed class AreaMeshManager : Component
{
    [HostOnly]
    public Dictionary<int, AreaTileMeshDrawer> meshDrawerDic = [];

    /// <summary>An id that no area carries changes nothing.</summary>
    public void SetAreaUnlock(int areaId, bool unlocked)
    {
        if (meshDrawerDic.TryGetValue(areaId, out var drawer))
            drawer.SetUnlock(unlocked);
    }

    /// <summary>A child with a name that is not a decimal number, or a repeated one, stops the registration.</summary>
    protected override void Awake()
    {
        foreach (var child in Transform.Children)
        {
            if (child.GetComponent<AreaTileMeshDrawer>() is not { } drawer)
                continue;
            if (!int.TryParse(child.Name, System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out var id))
                throw new FormatException($"The area '{child.Name}' of '{Name}' is not named by a number.");
            if (!meshDrawerDic.TryAdd(id, drawer))
                throw new InvalidOperationException($"'{Name}' has two areas numbered {id}.");
        }
    }
}
