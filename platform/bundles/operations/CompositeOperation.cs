namespace Platform.Bundles;

/// <summary>An operation that holds others and makes its result from theirs once all have succeeded.</summary>
internal sealed class CompositeOperation<T> : OperationHandle<T> where T : class
{
    public CompositeOperation(string debugName, IEnumerable<OperationHandle> parts, Func<T?> result)
        : base(debugName) => After(parts, () => Succeed(result()));
}

/// <summary>An operation that could not even start.</summary>
internal sealed class FailedOperation<T> : OperationHandle<T> where T : class
{
    public FailedOperation(string debugName, string reason) : base(debugName) => Fail(reason);
}
