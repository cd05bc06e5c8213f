namespace Ozmar;

/// <summary>Store purchases. They exist only on iOS; here the answers are fixed and no callback is ever called.</summary>
public sealed class IAPManager
{
    private static IAPManager? _instance;

    public Action<bool, string>? OnPurchaseComplete;

    static IAPManager() => Engine.OnShutdown(() => _instance = null);

    public static IAPManager Instance => _instance ??= new();

    public void Init(Action<bool>? onInit) { }

    public void AddProduct(string productId) { }

    public bool InitiatePurchase(string productId) => true;

    public bool ConfirmPendingPurchase(string productId) => true;

    public void RestoreTransactions(Action<bool>? callback) { }

    public bool Restore(string productId) => false;
}
