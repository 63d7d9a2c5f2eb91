using Platform.Assets;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

/// <summary>
/// The spawner of a battle scene: sends the level's zombies wave by wave along three routes of spawn points. Its wave
/// table is not authored on the scene's spawner but copied on the first frame from the level template
/// "刷怪器_" + level by the HUD manager; boss settings, points, pictures, sounds and widgets stay the scene's.
/// </summary>
public sealed partial class Data_刷怪器 : Component
{
    // Unit templates of the 42 spawn slots: route 1 (24 slots, enough for every kind of the roster at once), route 2 and route 3 (9 each). Empty sends nothing.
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
    public Template? 敌人19;
    public Template? 敌人20;
    public Template? 敌人21;
    public Template? 敌人22;
    public Template? 敌人23;
    public Template? 敌人24;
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
    public List<int> 数量19 = new();
    public List<int> 数量20 = new();
    public List<int> 数量21 = new();
    public List<int> 数量22 = new();
    public List<int> 数量23 = new();
    public List<int> 数量24 = new();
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

    /// <summary>Number of waves begun so far: the current wave's number.</summary>
    public int 波数;

    /// <summary>The current wave is being sent.</summary>
    public bool 出兵状态;

    /// <summary>Game seconds to the next spawn tick while sending.</summary>
    public float 出兵时间;

    /// <summary>The huge-wave warning for the coming wave has been given.</summary>
    public bool 提示状态;

    /// <summary>Spawn points of routes 1, 2 and 3 still free in the current cycle of points.</summary>
    public List<Transform> 出怪点 = new();
    public List<Transform> 二路出怪点 = new();
    public List<Transform> 三路出怪点 = new();

    /// <summary>The water rows' spawn points still free in the current cycle: the swimmers' own route.</summary>
    public List<Transform> 水路出怪点 = new();

    /// <summary>The scene configuration, found on the first frame.</summary>
    public GameScene? gameScene;

    /// <summary>The level has a boss; victory then waits for it.</summary>
    public bool Boss关;
    public Template? Boss;

    /// <summary>Where the boss enters; the configuration's boss point replaces it when set.</summary>
    public Transform? Boss位置;

    /// <summary>Game seconds from the start of the last wave to the boss's entry.</summary>
    public float Boss倒计时 = 60f;
    public bool Boss出现;

    /// <summary>The battle card bar, shown when the battle begins.</summary>
    public Transform? UI_卡槽;

    /// <summary>The wave progress bar (shown with the first wave), its frame (parent of the flags), fill and head.</summary>
    public Transform? UI_进度条;
    public Transform? UI_进度条框;
    public Image? 进度条_进度;
    public Transform? 进度条_僵尸头部;
    public Template? 物体_旗帜;

    public string? 图像_字幕_准备;
    public string? 图像_字幕_安放;
    public string? 图像_字幕_植物;
    public string? 图像_字幕_一大波僵尸正在接近;
    public string? 图像_字幕_最后一波;

    public List<string> 音效_开始进攻 = new();
    public List<string> 音效_一大波 = new();
    public List<string> 音效_准备放置植物 = new();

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
        复制障碍物(关卡);
    }
}
