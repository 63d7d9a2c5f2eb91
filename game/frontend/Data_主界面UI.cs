using Game.Core;
using Platform.Logging;
using Platform.Scene;
using Platform.Settings;

namespace Game.Frontend;

/// <summary>
/// Button handlers of the endless menu and the endless battle's buttons, the challenge menu and the extra level buttons: each writes the level or
/// stage name to "关卡" and loads the loading scene or a battle scene. They write without flushing; the scene
/// that follows reads the values from memory.
/// </summary>
public sealed class Data_主界面UI : Component
{
    public const string 关卡键 = "关卡";
    public const string 加载场景 = "LoadScene";

    // A battle whose scene is not part of the game yet is told so; the menu stays.
    private static void 载入(string scene)
    {
        var scenes = Engine.Current.Scenes;
        if (scenes.Exists(scene)) scenes.Load(scene);
        else
        {
            Log.Info($"menu: the scene {scene} is not part of the game yet");
            战斗场景表.未开放提示();
        }
    }

    private static void 切换关卡(string n, string scene)
    {
        Settings.SetString(关卡键, n ?? "");
        载入(scene);
    }

    [ByName]
    public void 无尽新游戏()
    {
        无尽新局.开始(Engine);
        无尽下一波();
    }

    [ByName]
    public void 无尽继续游戏()
    {
        Settings.SetInt(无尽存档.当前波数键, 无尽存档.读波数(无尽存档.存档波数键, 0));
        无尽下一波();
    }

    /// <summary>
    /// The stage of the current endless wave into "关卡", then the endless battle through the loading scene. The
    /// scene is named outright, so the run goes on however its battle was reached (the menu's mode choice is not needed).
    /// </summary>
    public static void 无尽下一波()
    {
        Settings.SetString(关卡键, 无尽阶段表.阶段(无尽存档.读波数(无尽存档.当前波数键, 1)));
        重玩记录.场景 = 无尽阶段表.场景;
        载入(加载场景);
    }

    [ByName]
    public void 前进波数(int n)
    {
        Settings.SetInt(无尽存档.当前波数键, n);
        无尽下一波();
    }

    [ByName]
    public void 切换场景(string S) => 载入(S);
    public void 保存英文关卡(string name) => Settings.SetString("关卡_CN", name ?? "");
    public void 保存当前关卡数(int num) => Settings.SetInt("当前关卡数", num);

    public void 切换关卡_前院白天(string n) => 切换关卡(n, 战斗场景表.前院白天);
    public void 切换关卡_前院黑夜(string n) => 切换关卡(n, 战斗场景表.前院黑夜);
    public void 切换关卡_后院白天(string n) => 切换关卡(n, 战斗场景表.后院白天);
    [ByName]
    public void 切换关卡_郊外白天(string n) => 切换关卡(n, 战斗场景表.郊外白天);
    [ByName]
    public void 切换关卡_郊外黑夜(string n) => 切换关卡(n, 战斗场景表.郊外黑夜);
    public void 切换关卡_最终之战(string n) => 切换关卡(n, 战斗场景表.最终之战);
    [ByName]
    public void 切换关卡_郊外黑夜本末倒置(string n) => 切换关卡(n, 战斗场景表.郊外黑夜本末倒置);
    [ByName]
    public void 切换关卡_挑战_黄金时间(string n) => 切换关卡(n, 加载场景);
    [ByName]
    public void 切换关卡_挑战_病毒性扩散(string n) => 切换关卡(n, 战斗场景表.病毒性扩散);
    [ByName]
    public void 切换关卡_挑战_蘑菇派对(string n) => 切换关卡(n, 加载场景);
}
