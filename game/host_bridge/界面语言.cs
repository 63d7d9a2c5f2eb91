namespace Game.HostBridge;

/// <summary>
/// The interface language as the layers below the front end read it (host toasts, the battle's texts). The front end
/// chooses and keeps the language; it fills <see cref="来源"/> at start, before anything is shown.
/// </summary>
public static class 界面语言
{
    /// <summary>The front end's current language; unfilled, texts come in English.</summary>
    public static Func<Language>? 来源 { get; set; }

    public static Language 当前 => 来源?.Invoke() ?? Language.English;

    public static bool 中文 => 当前 == Language.Chinese;
}
