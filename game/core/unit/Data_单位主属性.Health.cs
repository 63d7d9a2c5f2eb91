using Platform.Scene;

namespace Game.Core;

// Health and cosmic energy.
public sealed partial class Data_单位主属性
{
    public float 生命值_上限值;
    public float 生命值_当前值;

    /// <summary>At or below it the behaviour treats the unit as dying; a bite kill is counted when health falls to it.</summary>
    public float 生命值_临界值;

    /// <summary>Damage stage, advanced by behaviours.</summary>
    public int 生命值_临界状态;

    /// <summary>Gives back up to <paramref name="生命"/> health, never above the full health; <paramref name="来源"/> heals.</summary>
    public void 治疗(float 生命, GameObject? 来源)
    {
        var before = 生命值_当前值;
        生命值_当前值 = MathF.Min(生命值_上限值, 生命值_当前值 + 生命);
        战局.观察者?.响应_治疗(来源, this, 生命值_当前值 - before);
    }

    /// <summary>Cosmic-energy capacity; above 0 marks a cosmic plant.</summary>
    public int 宇宙能量_上限值;

    /// <summary>Held at or below the capacity every frame.</summary>
    public int 宇宙能量_当前值;

    /// <summary>Adds up to <paramref name="能量"/> cosmic energy, cut to the capacity at once; <paramref name="来源"/> gives.</summary>
    public void 宇宙能量_赠予(int 能量, GameObject? 来源)
    {
        var before = 宇宙能量_当前值;
        宇宙能量_当前值 = Math.Min(宇宙能量_当前值 + 能量, 宇宙能量_上限值);
        if (宇宙能量_当前值 > before) 战局.观察者?.响应_赠能(来源, this, 宇宙能量_当前值 - before);
    }
}
