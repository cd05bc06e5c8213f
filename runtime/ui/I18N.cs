namespace Ozmar;

/// <summary>The language in which UI packages are loaded.</summary>
public sealed class I18N
{
    /// <summary>The language that every package exists in.</summary>
    internal const string BaseLanguage = "cn";

    private const string LanguageSetting = "LanguageCode";

    private static string? _lang;

    static I18N() => Engine.OnShutdown(() => _lang = null);

    /// <summary>The stored choice is not read here; the scripts read it and make it current.</summary>
    public static string GetLanguage() => _lang ??= BaseLanguage;

    /// <summary>Stores the choice. Packages that are loaded already stay as they are.</summary>
    public static void SetLanguage(string lang, bool changeCurrent = false)
    {
        StoredSettings.SetString(LanguageSetting, lang);
        if (changeCurrent)
            _lang = lang;
    }
}
