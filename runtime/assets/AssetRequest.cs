using System.Text;
using Platform.Bundles;

namespace Ozmar;

/// <summary>A counted hold on the asset, or list of assets, that was loaded under one key and type.</summary>
/// <remarks>
/// It holds one reference on its handle for each user, and keeps the last one while it waits for its release.
/// Requests are pooled, so a holder must not touch one after giving its user back.
/// </remarks>
public sealed class AssetRequest : HeapNode
{
    public const float DefaultDelayRelease = 5;

    /// <summary>Seconds that the asset stays loaded after its last user has left.</summary>
    public float DelayRelease = DefaultDelayRelease;

    public string Key = "";

    private float _percentComplete;
    private int _ref;

    public AssetRequest() => Index = -1;

    /// <summary>Raised once per subscription, by the manager's update, for failed loads too.</summary>
    public event Action<AssetRequest>? Completed;

    /// <summary>Assigning adds a subscriber to <see cref="Completed"/>.</summary>
    public Action<AssetRequest> completed
    {
        set => Completed += value;
    }

    public int RefCount => _ref;
    public bool IsDone => Handle is { IsValid: true, IsDone: true };
    public bool Succeed => Handle is { IsValid: true, Status: OperationStatus.Succeeded };
    public object? Result => Handle?.Result;
    public AssetBundle? AssetBundle => Result as AssetBundle;

    public float PercentComplete => Handle is { IsValid: true, Status: not OperationStatus.Failed }
        ? _percentComplete = Handle.PercentComplete
        : _percentComplete;

    internal float ReleaseTime { get; set; }
    internal Type? Type { get; private set; }
    internal Dictionary<Type, AssetRequest>? Container { get; private set; }
    internal OperationHandle? Handle { get; private set; }
    internal bool HasFailed => IsDone && !Succeed;

    /// <summary>Changes with every recycling, so that a holder can tell when a forced release took its user.</summary>
    internal int Generation { get; private set; }

    /// <summary>Counts one more user of a request that already has one.</summary>
    public void AddRef()
    {
        if (_ref <= 0)
            throw new InvalidOperationException($"The request for \"{Key}\" has no user left; load it again.");
        Handle!.Acquire();
        _ref++;
    }

    public void DecRef()
    {
        if (_ref <= 0)
            return;
        if (--_ref > 0)
            Handle!.Release();
        else
            AssetManager.AddNeedReleaseRequest(this);
    }

    public override bool LessThan(HeapNode other) => ReleaseTime < ((AssetRequest)other).ReleaseTime;

    public override string ToString() =>
        $"{Key} ref: {_ref} valid: {Handle is { IsValid: true }} IsDone: {IsDone} Succeed: {Succeed} " +
        $"Index: {Index} Type: {Type}";

    /// <summary>Calls the handler at once if the load has succeeded already, and otherwise when it ends.</summary>
    internal void WhenLoaded(Action<AssetRequest> handler)
    {
        if (Succeed)
            handler(this);
        else
            Completed += handler;
    }

    internal void AddRefIgnoreHandle() => _ref++;

    internal void SetHandle(Dictionary<Type, AssetRequest> container, string key, Type type, OperationHandle handle)
    {
        container[type] = this;
        handle.Completed += onHandleCompleted;
        (Container, Key, Type, Handle) = (container, key, type, handle);
        Index = -1;
        _ref = 1;
        _percentComplete = 0;
    }

    /// <summary>Without users the subscribers stay, to hear of it once someone takes the request back.</summary>
    internal void InvokeComplete()
    {
        if (_ref <= 0)
            return;

        var subscribers = Completed;
        Completed = null;
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
            Log.Guard(subscriber, this);
    }

    /// <summary>Gives back one handle reference for each user and returns to the idle state.</summary>
    internal void Recycle()
    {
        var users = _ref;
        _ref = -1;
        Generation++;
        (Completed, Container, Type) = (null, null, null);
        Index = -1;
        DelayRelease = DefaultDelayRelease;

        if (Handle is not { IsValid: true } handle)
            return;
        handle.Completed -= onHandleCompleted;
        for (; users > 0; users--)
            handle.Release();
    }

    internal void DebugInfo(StringBuilder builder) =>
        builder.AppendLine($"    Handle：名称: {Handle?.DebugName}, 状态: {Handle?.Status}，数量：{_ref}");

    private void onHandleCompleted(OperationHandle handle) => AssetManager.AddCompleteRequest(this);
}
