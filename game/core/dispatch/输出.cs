using Platform.Audio;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The one road by which hits, armour-only hits and statuses reach a unit: each call sends its values, typed, by
/// name to the target object, where the unit record applies them synchronously and then hands a hit to the
/// object's <see cref="I受击响应"/> hooks. Also plays one-shot battle sounds with a per-clip cap.
/// </summary>
public static class 输出
{
    public const string 消息_伤害 = "事件响应_伤害";
    public const string 消息_防具伤害 = "事件响应_防具伤害";
    public const string 消息_状态 = "事件响应_状态";

    /// <summary>Tag of the one-shot sound objects now playing.</summary>
    public const string 音效标签 = "音效";

    /// <summary>Copies of one clip that may sound together.</summary>
    public const int 同一音效上限 = 8;

    public static void 输出_伤害(GameObject? 攻击者, GameObject? 被攻击者, float 伤害值, 伤害_攻击类型 伤害攻击类型,
        伤害_属性类型 伤害属性类型, 伤害_弹药类型 伤害弹药类型, bool 穿透防具)
    {
        if (!被攻击者.Alive()) return;
        消息包<伤害信息>.发送(被攻击者!, 消息_伤害, new 伤害信息(伤害值, 伤害攻击类型, 伤害属性类型, 伤害弹药类型, 穿透防具, 攻击者));
    }

    public static void 输出_防具伤害(GameObject? 攻击者, GameObject? 被攻击者, float 伤害值, 伤害_攻击类型 伤害攻击类型,
        伤害_属性类型 伤害属性类型, 伤害_弹药类型 伤害弹药类型)
    {
        if (!被攻击者.Alive()) return;
        消息包<伤害信息>.发送(被攻击者!, 消息_防具伤害, new 伤害信息(伤害值, 伤害攻击类型, 伤害属性类型, 伤害弹药类型, false, 攻击者));
    }

    public static void 输出_状态(GameObject? 目标, string 状态, float 时间, GameObject? 来源 = null)
    {
        if (!目标.Alive()) return;
        消息包<状态信息>.发送(目标!, 消息_状态, new 状态信息(状态, 时间, 来源));
    }

    /// <summary>
    /// Plays the clip <paramref name="声音"/> (a name under "Sounds/") once on an object tagged "音效" (an idle one reused, else a new one), at the saved volume
    /// "音效量" (1 when never stored). While eight copies of the clip already sound the request is dropped.
    /// </summary>
    public static void 输出_音效(string? 声音)
    {
        if (string.IsNullOrEmpty(声音) || !Engine.HasCurrent) return;
        var engine = Engine.Current;
        var 池 = 音效池.Of(engine);
        var (clip, name) = 池.名字(声音);

        var playing = engine.CountWithTag(音效标签, clip,
            static (go, clip) => go.GetComponent<AudioSource>() is { IsPlaying: true } source && source.Clip == clip, includeInactive: true);
        if (playing >= 同一音效上限) return;

        // An idle object of an ended sound is reused; a new one only while every one is playing.
        var obj = 池.借出();
        AudioSource audio;
        if (obj != null)
        {
            obj.Name = name;
            audio = obj.GetComponent<AudioSource>()!;
        }
        else
        {
            obj = engine.CreateObject(name);
            audio = obj.AddComponent<AudioSource>();
        }
        obj.Tag = 音效标签;
        audio.Volume = 音效音量();
        audio.Clip = clip;
        audio.Play();
        // The object goes back to the pool when its clip has ended (engine time; the game speed does not stretch sounds).
        if (obj.GetComponent<一次性音效>() is { } watcher) watcher.Enabled = true;
        else obj.AddComponent<一次性音效>();
    }

    /// <summary>The clip's resource path: a bare name gets "Sounds/" in front, a path that has it stays as it is.</summary>
    public static string 音效路径(string 声音) => 声音.StartsWith(音效目录, StringComparison.Ordinal) ? 声音 : 音效目录 + 声音;

    private const string 音效目录 = "Sounds/";

    /// <summary>The saved effects volume; a stored value outside 0..1 is held to that range.</summary>
    public static float 音效音量()
    {
        var v = Platform.Settings.Settings.GetFloat("音效量", 1f);
        return float.IsNaN(v) ? 1f : Math.Clamp(v, 0f, 1f);
    }
}
