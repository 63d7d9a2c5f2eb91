using System.Globalization;
using Game.HostBridge;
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

    private Action<string>? _loadedHandler;

    /// <summary>The language of one engine's run and its one manager: they belong to the engine, not to the process.</summary>
    private sealed class 语言状态
    {
        public Language 语言 = SystemLanguage();
        public LanguageManager? 管理器;
    }

    private static 语言状态 状态于(Engine engine) => engine.Owned.GetOrAdd(() => new 语言状态());

    private static 语言状态? 状态 => Engine.HasCurrent ? 状态于(Engine.Current) : null;

    /// <summary>
    /// The current language, read by everyone. It starts from the system language too, so texts asked for before a
    /// manager exists already come in the player's language. Without an engine it is the system language.
    /// </summary>
    public static Language mLanguage
    {
        get => 状态?.语言 ?? SystemLanguage();
        set
        {
            if (状态 is { } s) s.语言 = value;
        }
    }

    /// <summary>A manager already exists in the current engine.</summary>
    public static bool isLoad => 状态?.管理器 is { } m && m.Alive();

    protected override void Awake()
    {
        if (isLoad)
        {
            Engine.Destroy(GameObject);
            return;
        }
        var state = 状态于(Engine);
        state.管理器 = this;
        Engine.MakePersistent(GameObject);
        state.语言 = SystemLanguage();
        _loadedHandler = loadedEve;
        Engine.Scenes.Loaded += _loadedHandler;
    }

    protected override void OnDestroy()
    {
        if (_loadedHandler != null) Engine.Scenes.Loaded -= _loadedHandler;
        if (状态于(Engine) is { } s && s.管理器 == this) s.管理器 = null;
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
    public static Language SystemLanguage() => SystemLanguage(Environment.GetEnvironmentVariable(OverrideVariable), CultureInfo.CurrentUICulture);

    /// <summary>The language an override value (when set) or else a system culture chooses.</summary>
    public static Language SystemLanguage(string? forced, CultureInfo culture)
    {
        if (!string.IsNullOrWhiteSpace(forced))
            return forced.Trim().StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? Language.Chinese : Language.English;
        return FromCulture(culture);
    }

    /// <summary>The current language as the code data pictures pick their texts by: "zh" or "en".</summary>
    public static string LanguageCode() => mLanguage == Language.Chinese ? "zh" : "en";

    public static Language FromCulture(CultureInfo culture)
        => culture.TwoLetterISOLanguageName == "zh" ? Language.Chinese : Language.English;
}
