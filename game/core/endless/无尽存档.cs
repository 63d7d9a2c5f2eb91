using System.Globalization;
using Platform.Logging;
using Platform.Settings;

namespace Game.Core;

/// <summary>
/// The saved field of an endless run, under its fixed keys and value kinds (stored runs must stay readable): the
/// camp-1 sun and one entry per unit, the entry's keys being a prefix and the unit's index in decimal. Reading checks
/// every value: a value of the wrong kind, a missing or non-finite number or an impossible count is an edited or
/// broken save, which <see cref="读取"/> refuses as a whole.
/// </summary>
public static class 无尽存档
{
    public const string 存档键 = "无尽存档";
    public const string 当前波数键 = "无尽_当前波数";
    public const string 存档波数键 = "无尽_存档波数";
    public const string 最大波数键 = "无尽_最大波数";
    /// <summary>The chosen cards of the stage, by chooser index, under this prefix and 1 to <see cref="卡槽键数"/>; -1 is none.</summary>
    public const string 卡槽键前缀 = "无尽模式_卡槽";
    public const int 卡槽键数 = 9;
    public const string 阳光键 = "无尽存档_阳光";
    public const string 单位数键 = "无尽存档_单位数";
    public const string 种类键 = "无尽存档_单位种类";
    public const string 阵营键 = "无尽存档_单位阵营";
    public const string X键 = "无尽存档_单位x";
    public const string Y键 = "无尽存档_单位y";
    public const string 初始X键 = "无尽存档_单位初始x";
    public const string 初始Y键 = "无尽存档_单位初始y";
    public const string 方向键 = "无尽存档_单位方向";
    public const string 生命值键 = "无尽存档_单位生命值";
    public const string 防具值键 = "无尽存档_单位防具值";
    public const string 宇宙能量键 = "无尽存档_单位宇宙能量";
    public const string 豌豆教父键 = "无尽存档_状态_豌豆教父BUFF";
    public const string 贡品键 = "无尽存档_状态_贪食茄贡品";
    public const string 蛇草头键 = "无尽存档_状态_蛇草头";
    public const string 咖啡豆键 = "无尽存档_特性_使用咖啡豆";
    public const string 无法移动键 = "无尽存档_状态_无法移动";
    /// <summary>Seconds of dormancy a knocked-out unit has left; absent in saves made before it was kept.</summary>
    public const string 休眠键 = "无尽存档_状态_荆棘魔地刺休眠";
    /// <summary>A unit's ammunition kind (<see cref="I弹药存档"/>), under the key the first saves (the mortar's) used.</summary>
    public const string 弹药键 = "无尽存档_西瓜迫击炮子弹";
    /// <summary>A unit's charge (<see cref="I蓄力存档"/>); absent for the others.</summary>
    public const string 蓄力键 = "无尽存档_单位蓄力";
    /// <summary>A unit's posture (<see cref="I姿态存档"/>); absent for the others.</summary>
    public const string 姿态键 = "无尽存档_单位姿态";

    /// <summary>
    /// The most waves a save is read with. Every wave reached adds a tenth to the zombies of the next stage, so a count
    /// far past any run is a damaged or edited save (one in the millions would bring millions of zombies).
    /// </summary>
    public const int 波数上限 = 999;

    private static readonly HashSet<(string, int)> 已报波数 = new();

    /// <summary>
    /// The saved wave count under <paramref name="key"/> (absent: <paramref name="最少"/>), read into
    /// <paramref name="最少"/> to <see cref="波数上限"/>; a count outside is logged, once for each key and value.
    /// </summary>
    public static int 读波数(string key, int 最少)
    {
        var saved = Settings.GetInt(key, 最少);
        var read = Math.Clamp(saved, 最少, 波数上限);
        if (read == saved) return read;
        bool first;
        lock (已报波数) first = 已报波数.Add((key, saved));
        if (first) Log.Warning($"endless: saved '{key}' is {saved}, outside {最少} to {波数上限}; read as {read}");
        return read;
    }

    /// <summary>
    /// The key under which an endless run keeps a card of unit kind <paramref name="kind"/> open through its stages
    /// (<see cref="Data_卡槽.解锁_无尽保留"/>); 1 open, 0 or missing not.
    /// </summary>
    public static string 解锁键(string kind) => "无尽存档_" + kind;

    /// <summary>A new run's keys: the first wave and no saved field (the cards' unlocks are relocked beside them, by <c>无尽新局</c>).</summary>
    public static void 新的一局()
    {
        Settings.SetInt(当前波数键, 1);
        Settings.SetInt(存档键, 0);
    }

    /// <summary>More entries than any lawn holds: a count above it is not ours.</summary>
    public const int 单位数上限 = 2000;

    /// <summary>One saved unit, as its keys hold it.</summary>
    public sealed record 单位(
        string 种类, int 阵营, float X, float Y, float 初始X, float 初始Y, float 方向, float 生命值, float 防具值,
        int 宇宙能量, float 豌豆教父, float 贡品, int 蛇草头, bool 咖啡豆, bool 无法移动, string? 弹药, float? 蓄力 = null, float 休眠 = 0, string? 姿态 = null);

    public static string 键(string prefix, int i) => prefix + i.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes entry <paramref name="i"/>; a null unit writes the empty kind that marks a skipped object.</summary>
    public static void 写(int i, 单位? u)
    {
        Settings.SetString(键(种类键, i), u?.种类 ?? "");
        if (u == null) return;
        Settings.SetInt(键(阵营键, i), u.阵营);
        Settings.SetFloat(键(X键, i), u.X);
        Settings.SetFloat(键(Y键, i), u.Y);
        Settings.SetFloat(键(初始X键, i), u.初始X);
        Settings.SetFloat(键(初始Y键, i), u.初始Y);
        Settings.SetFloat(键(方向键, i), u.方向);
        Settings.SetFloat(键(生命值键, i), u.生命值);
        Settings.SetFloat(键(防具值键, i), u.防具值);
        Settings.SetInt(键(宇宙能量键, i), u.宇宙能量);
        Settings.SetFloat(键(豌豆教父键, i), u.豌豆教父);
        Settings.SetFloat(键(贡品键, i), u.贡品);
        Settings.SetInt(键(蛇草头键, i), u.蛇草头);
        Settings.SetInt(键(咖啡豆键, i), u.咖啡豆 ? 1 : 0);
        Settings.SetInt(键(无法移动键, i), u.无法移动 ? 1 : 0);
        if (u.弹药 != null) Settings.SetString(键(弹药键, i), u.弹药);
        if (u.蓄力 is { } charge) Settings.SetFloat(键(蓄力键, i), charge);
        else Settings.DeleteKey(键(蓄力键, i));
        Settings.SetFloat(键(休眠键, i), u.休眠);
        if (u.姿态 != null) Settings.SetString(键(姿态键, i), u.姿态);
        else Settings.DeleteKey(键(姿态键, i));
    }

    /// <summary>
    /// The saved sun and entries (null for an empty kind), or null with a log line when the save is broken or edited.
    /// Sun above <paramref name="阳光上限"/>, the battle's cap, is not ours. Unknown unit kinds are not judged here:
    /// they are the restore's to skip.
    /// </summary>
    public static (int 阳光, List<单位?> 单位)? 读取(int 阳光上限)
    {
        var reader = new 读者();
        var sun = reader.Int(阳光键, 0, 阳光上限, absent: 0);
        var count = reader.Int(单位数键, 0, 单位数上限, absent: 0);
        var units = new List<单位?>();
        for (var i = 0; reader.Ok && i < count; i++) units.Add(reader.单位(i));
        if (reader.Ok) return (sun, units);
        Log.Error($"endless save: {reader.Fault}; the saved field is dropped and this stage starts a clean run");
        return null;
    }

    /// <summary>Reads keys with their kinds checked; the first fault stops it and is kept for the log.</summary>
    private sealed class 读者
    {
        public string? Fault;
        public bool Ok => Fault == null;

        private void 坏(string key, string what) => Fault ??= $"'{key}' {what}";

        public int Int(string key, int min, int max, int? absent = null)
        {
            if (!Settings.HasKey(key))
            {
                if (absent is { } a) return a;
                坏(key, "is missing");
                return min;
            }
            var v = Settings.GetInt(key, int.MinValue);
            if (v == int.MinValue) 坏(key, "is not a whole number");
            else if (v < min || v > max) 坏(key, $"is {v}, outside {min}..{max}");
            return Math.Clamp(v, min, max);
        }

        /// <summary>A number a save may lack (one made before it was kept): <paramref name="absent"/> then.</summary>
        public float Float(string key, float absent, float limit) => Settings.HasKey(key) ? Float(key, limit) : absent;

        public float Float(string key, float limit = 1e7f)
        {
            var v = Settings.GetFloat(key, float.NaN);
            if (!float.IsFinite(v)) 坏(key, Settings.HasKey(key) ? "is not a number" : "is missing");
            else if (MathF.Abs(v) > limit) 坏(key, $"is {v}, beyond ±{limit}");
            return float.IsFinite(v) ? v : 0;
        }

        // Far beyond any charge a unit counts up to.
        private const float 蓄力上限 = 1e4f;

        // Longer than any dormancy lasts.
        private const float 休眠上限 = 1000;

        // Far beyond the borders that destroy whatever leaves the field.
        private const float 场地范围 = 100;

        public bool Flag(string key) => Int(key, 0, 1) == 1;

        public 单位? 单位(int i)
        {
            var kindKey = 键(种类键, i);
            if (Settings.HasKey(kindKey) && Settings.GetString(kindKey, "\0") == "\0") 坏(kindKey, "is not a text");
            var kind = Settings.GetString(kindKey, "");
            if (kind.Length == 0) return null;
            // Missing (or not a text): the unit's own default, which the restore asks it for.
            var ammo = Settings.GetString(键(弹药键, i), "\0") is var a && a != "\0" ? a : null;
            var posture = Settings.GetString(键(姿态键, i), "\0") is var p && p != "\0" ? p : null;
            return new 单位(kind, Int(键(阵营键, i), 0, 2), Float(键(X键, i), 场地范围), Float(键(Y键, i), 场地范围),
                Float(键(初始X键, i), 场地范围), Float(键(初始Y键, i), 场地范围), Float(键(方向键, i)), Float(键(生命值键, i)),
                Float(键(防具值键, i)), Int(键(宇宙能量键, i), int.MinValue + 1, int.MaxValue), Float(键(豌豆教父键, i)),
                Float(键(贡品键, i)), Int(键(蛇草头键, i), int.MinValue + 1, int.MaxValue), Flag(键(咖啡豆键, i)),
                Flag(键(无法移动键, i)), ammo, Settings.HasKey(键(蓄力键, i)) ? Float(键(蓄力键, i), 蓄力上限) : null,
                Float(键(休眠键, i), 0, 休眠上限), posture);
        }
    }
}
