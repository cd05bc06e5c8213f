namespace Game;

/// <summary>The clouds of a board's locked areas, one for each area after the first, in area order.</summary>
public sealed class Board6CloudCtrl : Component
{
    [HostOnly] public Board6Cloud[] clouds = [];

    /// <summary>Clears the clouds of the areas before <paramref name="areaId"/> and locks that area's.</summary>
    public void InitCloud(int areaId)
    {
        for (var i = 0; i < areaId && i < clouds.Length; i++)
            clouds[i].SceneObject.SetActive(false);
        SetLockState(areaId);
    }

    public void SetLockState(int areaId)
    {
        if (areaId < clouds.Length)
            clouds[areaId].SetLockState();
    }

    /// <summary>Plays the unlock of area <paramref name="areaId"/>, whose cloud is the one before it.</summary>
    public void PlayCloudAnim(int areaId, Action? callBack)
    {
        if (areaId < 1 || areaId > clouds.Length)
        {
            throw new ArgumentOutOfRangeException(
                nameof(areaId), areaId, $"'{SceneObject.Name}' has clouds over areas 1 to {clouds.Length}.");
        }
        clouds[areaId - 1].PlayUnlockAnim(callBack);
    }

    /// <summary>Where the lock of that area is, or the origin for an area with no cloud.</summary>
    public Vector3 GetLockPos(int areaId) =>
        areaId <= clouds.Length && areaId >= 1 && clouds[areaId - 1].lockRoot is { } lockRoot
            ? lockRoot.Transform.Position
            : Vector3.Zero;
}
