namespace Game.Frontend;

/// <summary>The names of the menu layer's own scenes, by which the panels open them (the scenes stand above the panels).</summary>
public static class 菜单场景名
{
    public const string 主菜单 = "MainScene";
    public const string 加载 = "LoadScene";
    public const string 回家加载 = "LoadHomeScene";
    public const string 挑战模式 = "MenuChallengeMode";
    public const string 无尽模式 = "MenuEndlessMode";
    public const string 沙盒 = "场景_沙盒";
    public const string 图鉴 = "AlmanacScene";
}
