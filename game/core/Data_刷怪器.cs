using Platform.Assets;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The spawner of a battle scene: sends the level's zombies wave by wave along three routes of spawn points. Its wave
/// table is not authored on the scene's spawner but copied on the first frame from the level template
/// "刷怪器_" + level by the HUD manager; boss settings, points, pictures, sounds and widgets stay the scene's.
/// </summary>
public sealed class Data_刷怪器 : Component
{
    // Unit templates of the 36 spawn slots: route 1 (18 slots), route 2 and route 3 (9 each). Empty sends nothing.
    public Template? 敌人1;
    public Template? 敌人2;
    public Template? 敌人3;
    public Template? 敌人4;
    public Template? 敌人5;
    public Template? 敌人6;
    public Template? 敌人7;
    public Template? 敌人8;
    public Template? 敌人9;
    public Template? 敌人10;
    public Template? 敌人11;
    public Template? 敌人12;
    public Template? 敌人13;
    public Template? 敌人14;
    public Template? 敌人15;
    public Template? 敌人16;
    public Template? 敌人17;
    public Template? 敌人18;
    public Template? 二路敌人1;
    public Template? 二路敌人2;
    public Template? 二路敌人3;
    public Template? 二路敌人4;
    public Template? 二路敌人5;
    public Template? 二路敌人6;
    public Template? 二路敌人7;
    public Template? 二路敌人8;
    public Template? 二路敌人9;
    public Template? 三路敌人1;
    public Template? 三路敌人2;
    public Template? 三路敌人3;
    public Template? 三路敌人4;
    public Template? 三路敌人5;
    public Template? 三路敌人6;
    public Template? 三路敌人7;
    public Template? 三路敌人8;
    public Template? 三路敌人9;

    // Counts of the slot of the same name and number: element w - 1 is what wave w sends; consumed as it is sent.
    public List<int> 数量1 = new();
    public List<int> 数量2 = new();
    public List<int> 数量3 = new();
    public List<int> 数量4 = new();
    public List<int> 数量5 = new();
    public List<int> 数量6 = new();
    public List<int> 数量7 = new();
    public List<int> 数量8 = new();
    public List<int> 数量9 = new();
    public List<int> 数量10 = new();
    public List<int> 数量11 = new();
    public List<int> 数量12 = new();
    public List<int> 数量13 = new();
    public List<int> 数量14 = new();
    public List<int> 数量15 = new();
    public List<int> 数量16 = new();
    public List<int> 数量17 = new();
    public List<int> 数量18 = new();
    public List<int> 二路数量1 = new();
    public List<int> 二路数量2 = new();
    public List<int> 二路数量3 = new();
    public List<int> 二路数量4 = new();
    public List<int> 二路数量5 = new();
    public List<int> 二路数量6 = new();
    public List<int> 二路数量7 = new();
    public List<int> 二路数量8 = new();
    public List<int> 二路数量9 = new();
    public List<int> 三路数量1 = new();
    public List<int> 三路数量2 = new();
    public List<int> 三路数量3 = new();
    public List<int> 三路数量4 = new();
    public List<int> 三路数量5 = new();
    public List<int> 三路数量6 = new();
    public List<int> 三路数量7 = new();
    public List<int> 三路数量8 = new();
    public List<int> 三路数量9 = new();

    /// <summary>Number of waves of the level.</summary>
    public int 最大波数;

    /// <summary>Element w - 1: game seconds from the end of wave w's sending to the start of wave w + 1.</summary>
    public List<float> 每波时间 = new();

    /// <summary>Element w - 1: wave w is a huge wave.</summary>
    public List<bool> 一大波攻势 = new();

    /// <summary>Element w - 1: wave w is the final wave.</summary>
    public List<bool> 最后一波 = new();

    /// <summary>Game seconds from the start of the battle to the first wave.</summary>
    public float 初始出兵时间;

    /// <summary>Countdown to the next wave, in game seconds.</summary>
    public float 时间 = 40f;

    /// <summary>
    /// Takes the wave table of a level template: templates and scalars as they stand, the counts appended to this
    /// spawner's own lists (spawning consumes them, so they must be copies), the per-wave lists shared (only read).
    /// </summary>
    public void 复制波次表(Data_刷怪器 关卡)
    {
        foreach (var slot in 刷怪槽位.全部)
        {
            slot.写敌人(this, slot.取敌人(关卡));
            slot.取数量(this).AddRange(slot.取数量(关卡));
        }
        最大波数 = 关卡.最大波数;
        每波时间 = 关卡.每波时间 ?? new();
        一大波攻势 = 关卡.一大波攻势 ?? new();
        最后一波 = 关卡.最后一波 ?? new();
        初始出兵时间 = 关卡.初始出兵时间;
        时间 = 关卡.时间;
    }
}
