namespace Ozmar;

/// <summary>The publisher's SDK. It exists only on iOS; here the shared scripts find it and nothing happens.</summary>
public static class Mirtel
{
    public static void VerifySensitiveWords(string sensitiveWords, Action<int>? verifyResult) { }

    public static void TriggerCrash() { }

    public static void PutUserData(string key, string value) { }

    public static void CheckRealNameAuth() { }

    public static void RealNameAuth() { }

    public static void LoginUser() { }

    public static void SwitchAccount() { }

    public static void VisitorBindAccount() { }

    public static bool IsVisitor() => false;
}
