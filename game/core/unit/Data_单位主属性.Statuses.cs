namespace Game.Core;

// Status values: per-frame resistance factors and bases, then the timers, markers and stack counts that the status
// rules turn into modifiers. A timer counts down in game time and acts while above 0; a marker is held by its
// writer; a stack count acts once per started unit.
public sealed partial class Data_单位主属性
{
    /// <summary>Overall damage-taken factor of this frame.</summary>
    public float 状态_伤害抗性 = 1f;
    public float 状态_爆炸抗性 = 1f;
    public float 状态_火焰抗性 = 1f;
    public float 状态_物理抗性 = 1f;
    public float 状态_魔法抗性 = 1f;
    public float 状态_穿刺抗性 = 1f;
    public float 状态_切割抗性 = 1f;
    public float 状态_钝击抗性 = 1f;
    public float 状态_毒液抗性 = 1f;

    /// <summary>Factor on physical damage to armour.</summary>
    public float 状态_防具物理抗性 = 1f;

    /// <summary>Start value of 属性修正_移动速度 each frame (the sandbox edits it).</summary>
    public float 状态_移动动画 = 1f;

    /// <summary>Start value of 属性修正_攻击速度 each frame (the sandbox edits it).</summary>
    public float 状态_攻击动画 = 1f;

    /// <summary>Ignores damage and armour-damage messages (a template value).</summary>
    public bool 状态_免疫伤害;

    /// <summary>Start value of 特征_无法移动 each frame.</summary>
    public bool 状态_无法移动;

    /// <summary>Start value of 特征_无法攻击 each frame.</summary>
    public bool 状态_无法攻击;

    /// <summary>Hit-flash timer.</summary>
    public float 状态_受伤;

    /// <summary>Head count of the snake grass, 1 to 3.</summary>
    public int 状态_蛇草头 = 1;

    /// <summary>Rebuilt every frame: immune to the crush kill while guarded.</summary>
    public bool 状态_免疫碾压秒杀;

    public float 状态_冰冻;
    public float 状态_冻结;
    public float 状态_史莱姆点燃;
    public float 状态_小弟芽BUFF;
    public float 状态_忍者隐身;
    public float 状态_蝴蝶兰加速;
    public float 状态_Z科技兴奋剂;
    public float 状态_恶魔坚果墙诅咒;
    public float 状态_狙击豌豆瞄准标志;
    public float 状态_黑暗骑士守护;
    public float 状态_Z射线;

    /// <summary>Base alpha, copied into 颜色_透明度 every frame.</summary>
    public float 状态_透明度 = 1f;

    public float 状态_闹鬼幽灵;
    public float 状态_全息花圈;
    public float 状态_鲜血花圈;
    public float 状态_魅惑;
    public float 状态_幽灵辣椒攻击;
    public float 状态_毒蝎草毒素;
    public float 状态_榴莲毒素;
    public float 状态_毒樟木毒素;
    public float 状态_电磁;
    public float 状态_伤残;
    public float 状态_Z护盾;
    public float 状态_美人樱BUFF;
    public float 状态_豌豆教父BUFF;
    public float 状态_天使棉BUFF;
    public float 状态_豌豆田BUFF;
    public float 状态_荆棘魔地刺休眠;
    public float 状态_骑士向日葵BUFF;
    public float 状态_迅猛萝幼苗BUFF;
    public float 状态_迅猛萝猎手BUFF;
    public float 状态_荆棘剑龙BUFF;
    public float 状态_大蒜;

    /// <summary>Rebuilt every frame: some toxin runs.</summary>
    public bool 状态_中毒;

    public float 状态_贪食茄贡品;
    public float 状态_超新星晕眩;
    public float 状态_周刊僵尸狂暴;
    public float 状态_橄榄球巨尸狂暴;
    public float 状态_大蒜晕眩;
    public float 状态_油糊地衣油糊;
    public float 状态_黏糊;
    public float 状态_被吞噬;
    public float 状态_潜行;
    public float 状态_美须藤守护;
    public float 状态_法老王BUFF;
    public float 状态_宇宙坚果BUFF;
    public float 状态_国王菇BUFF;
    public float 状态_毒爆菇BUFF;
    public float 状态_魔法柠檬BUFF;
    public float 状态_胡萝卜角龙BUFF;
    public float 状态_胡萝卜角龙防御;
    public float 状态_双子向日葵BUFF;
    public float 状态_嘈杂石榴BUFF;
    public float 状态_野虎草BUFF;
    public float 状态_钢地刺BUFF;
    public float 状态_吃了宅宅萝卜;
    public float 状态_沉默苹果沉默;
    public float 状态_蒲公英花粉;
    public float 状态_眩晕;
    public float 状态_沙子;
    public float 状态_公主向日葵状态;
    public float 状态_公主向日葵状态时间;
    public float 状态_魔法书叶状态;
    public float 状态_魔法书叶状态时间;
    public float 状态_骑士狂暴;
}
