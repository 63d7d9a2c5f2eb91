namespace Game.Core;

/// <summary>
/// Names of the frame events the behaviours act on. The handlers switch on these and the armature needs list them,
/// so a name is written once for both.
/// </summary>
public static class 帧事件
{
    /// <summary>The attack lands: a shot, a bite, a blast, a sun.</summary>
    public const string 攻击 = "ATTACK";
    public const string 攻击结束 = "ATTACK_END";
    /// <summary>The end of the death clip: the object is removed.</summary>
    public const string 死亡 = "DEATH";
    /// <summary>A walker's body lands in its death clip.</summary>
    public const string 倒地 = "DEATH_SOUND";
    /// <summary>The end of a mushroom's waking clip.</summary>
    public const string 醒来结束 = "XL_END";
    /// <summary>The end of a swimmer's dive into the water, and of its climb out.</summary>
    public const string 入水结束 = "XS_END";
    public const string 出水结束 = "QL_END";
    /// <summary>A heavy footstep that shakes the camera.</summary>
    public const string 脚步 = "B";
    /// <summary>A screen shake keyed in a clip.</summary>
    public const string 震动 = "ZD";
    /// <summary>A backward shot of a shooter that fires both ways.</summary>
    public const string 后方攻击 = "ATTACK_H";
    /// <summary>The blast in a blast plant's death clip, before its end.</summary>
    public const string 死亡攻击 = "DEATH_ATTACK";
    /// <summary>The end of a spell clip.</summary>
    public const string 施法结束 = "SPELL_END";
    /// <summary>The end of a jammed shot's clip.</summary>
    public const string 卡壳结束 = "ATTACK_CW_END";
    /// <summary>A spell shot and the end of its clip.</summary>
    public const string 施法攻击 = "ATTACK_SPELL";
    public const string 施法攻击结束 = "ATTACK_SPELL_END";
    /// <summary>The end of a reload clip.</summary>
    public const string 填装结束 = "TZ_END";
}
