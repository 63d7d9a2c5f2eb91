using System.Globalization;
using Platform.Logging;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// Holds the language of the run, chosen once from the system language, and puts it on every language-aware text
/// and picture after each scene load. One manager lives for the whole run; a later one removes itself.
/// </summary>
public sealed class LanguageManager : Component
{
    /// <summary>Overrides the system language: "zh…" for Chinese, anything else for English (tests, demos).</summary>
    public const string OverrideVariable = "QUORVALE_LANGUAGE";

    private static LanguageManager? _manager;
    private Action<string>? _loadedHandler;

    /// <summary>
    /// The current language, read by everyone. It starts from the system language too, so texts asked for before a
    /// manager exists already come in the player's language.
    /// </summary>
    public static Language mLanguage = SystemLanguage();

    /// <summary>A manager already exists in the current engine.</summary>
    public static bool isLoad => _manager.Alive() && Engine.HasCurrent && _manager!.Engine == Engine.Current;

    protected override void Awake()
    {
        if (isLoad)
        {
            Engine.Destroy(GameObject);
            return;
        }
        _manager = this;
        Engine.MakePersistent(GameObject);
        mLanguage = SystemLanguage();
        _loadedHandler = loadedEve;
        Engine.Scenes.Loaded += _loadedHandler;
    }

    protected override void OnDestroy()
    {
        if (_loadedHandler != null) Engine.Scenes.Loaded -= _loadedHandler;
        if (_manager == this) _manager = null;
    }

    public void loadedEve(string scene) => ChangLanguge();

    /// <summary>Puts the current language on every language picture, then every language text, active or not.</summary>
    public static void ChangLanguge()
    {
        Log.Debug("=======================" + mLanguage);
        if (!Engine.HasCurrent) return;
        var engine = Engine.Current;
        foreach (var image in engine.FindComponents<LanguageImageComponent>(includeInactive: true)) image.ChangLanguage(mLanguage);
        foreach (var text in engine.FindComponents<LanguageTextComponent>(includeInactive: true)) text.ChangLanguage(mLanguage);
    }

    /// <summary>Chinese for a Chinese system language (Simplified or Traditional), English for any other.</summary>
    public static Language SystemLanguage()
    {
        var forced = Environment.GetEnvironmentVariable(OverrideVariable);
        if (!string.IsNullOrWhiteSpace(forced))
            return forced.Trim().StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? Language.Chinese : Language.English;
        return FromCulture(CultureInfo.CurrentUICulture);
    }

    /// <summary>The current language as the code data pictures pick their texts by: "zh" or "en".</summary>
    public static string LanguageCode() => mLanguage == Language.Chinese ? "zh" : "en";

    public static Language FromCulture(CultureInfo culture)
        => culture.TwoLetterISOLanguageName == "zh" ? Language.Chinese : Language.English;
}
