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

    /// <summary>Cosmic-energy capacity; above 0 marks a cosmic plant.</summary>
    public int 宇宙能量_上限值;

    /// <summary>Held at or below the capacity every frame.</summary>
    public int 宇宙能量_当前值;
}
