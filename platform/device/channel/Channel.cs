/*
 * Answers the game's channel calls by building a JSON result, sending it through the relay under
 * an action name and returning the same text. signIn and pay store that text for getSignInResult
 * and getPayResult, which give an empty string until then. Store calls go through AnswerFromStore
 * and need setPayDebug(true) first. Ads are kept by id, so createAd has to come before loadAd or
 * showAd.
 */
using System.Text.Json.Nodes;

namespace Platform.Device;

/// <summary>The distribution channel of a desktop: a local guest account, and payment and ads in a sandbox.</summary>
internal sealed class Channel(HostRelay relay, StoredId guestId, SandboxStore store)
{
    private const int NoAgeRating = 0;

    private readonly Dictionary<string, ChannelAd> _ads = [];
    private string _signInResult = "";
    private string _payResult = "";
    private bool _sandbox;

    public void signIn() =>
        _signInResult = Answer("signIn", new() { ["success"] = true, ["guest"] = true, ["userId"] = guestId.Value });

    public string getSignInResult() => _signInResult;

    /// <summary>
    /// The guest id and the orders stay, so the next signIn returns the same user.
    /// </summary>
    public void logout()
    {
        _signInResult = "";
        Answer("logout", new() { ["success"] = true });
    }

    public void deleteAccount()
    {
        // Forgetting the id gives the next signIn a new guest.
        guestId.Forget();
        store.Clear();
        (_signInResult, _payResult) = ("", "");
        Answer("deleteAccount", new() { ["success"] = true });
    }

    public int getAge() => NoAgeRating;

    public void setPayDebug(bool debug) => _sandbox = debug;

    public bool checkIsEnvReady() => _sandbox;

    public void pay(string payload) => _payResult = AnswerFromStore("pay", "order", () => store.Place(payload));

    public string getPayResult() => _payResult;

    public void restoreTransactions() => AnswerFromStore("restore", "orders", () => store.Orders);

    public void consumeGood(string token) => AnswerFromStore("consume", "consumed", () => store.Consume(token));

    /// <summary>
    /// A repeated id replaces the earlier slot, and later loads and shows reach only the new ad.
    /// </summary>
    public void createAd(string id, string codeId, int orientation, string userId) => _ads[id] = new(id, codeId, relay);

    public void loadAd(string id) => FindAd(id).Ad.Load();

    public void showAd(string id) => FindAd(id).Ad.Show();

    /// <summary>
    /// An unknown id gives false here, while loadAd and showAd throw for it.
    /// </summary>
    public bool isLoadedAd(string id) => _ads.TryGetValue(id, out var slot) && slot.Ad.IsValid;

    /// <summary>There is no exit dialog of the channel's to show first, so the game may go ahead.</summary>
    public void onExit() => Answer("exit", new() { ["success"] = true });

    public void updateGame() => Answer("updateGame", Unavailable());

    public string CJavaFunc(string data) => JsonText.Write(Unavailable());

    // These only inform the channel's servers, and a desktop has none.
    public void agreeAgreement() { }

    public void setUserInfo(string data) { }

    public void register(string data) { }

    public void initAd(string data) { }

    private static JsonObject Unavailable() => new() { ["success"] = false, ["error"] = "unavailable" };

    /// <summary>
    /// The operation runs only when _sandbox is true; otherwise the store is left untouched and the
    /// answer is "unavailable". Consuming an unknown token still answers success, with consumed
    /// false.
    /// </summary>
    private string AnswerFromStore(string action, string field, Func<JsonNode> operation) =>
        Answer(action, _sandbox ? new() { ["success"] = true, ["sandbox"] = true, [field] = operation() } : Unavailable());

    private string Answer(string action, JsonObject result)
    {
        relay.Send(action, result);
        return JsonText.Write(result);
    }

    private ChannelAd FindAd(string id) =>
        _ads.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"No ad \"{id}\" has been created.");
}
