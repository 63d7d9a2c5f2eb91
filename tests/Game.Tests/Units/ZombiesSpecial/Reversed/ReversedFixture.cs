using Game.Core;

namespace Game.Tests.Units;

/// <summary>The reversed night's zombies on a field, facing either way: a zombie from its template and plants around it.</summary>
internal static class ReversedFixture
{
    /// <summary>The zombie on row 3 at x 5, walking and facing <paramref name="facing"/> (+1 right, the mirrored field's way; -1 left).</summary>
    public static (FieldFixture, Data_单位主属性, T) Zombie<T>(string template, float facing, Action<Data_单位主属性>? set = null) where T : class
    {
        var (f, z) = FieldFixture.With(template, 5, u =>
        {
            u.判断_前进方向 = u.判断_当前方向 = facing;
            set?.Invoke(u);
        });
        return (f, z, z.GetComponent<T>()!);
    }

    /// <summary>A plant of 1000 health <paramref name="ahead"/> units in front of <paramref name="z"/> (behind when negative), on its row.</summary>
    public static Data_单位主属性 Plant(FieldFixture f, Data_单位主属性 z, float ahead, Action<Data_单位主属性>? set = null) =>
        f.Record(z.Transform.Position.X + z.判断_当前方向 * ahead, z.Transform.Position.Y, z.判断_行, camp: 1, set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 1000;
            u.判断_前进方向 = u.判断_当前方向 = -z.判断_当前方向;
            set?.Invoke(u);
        });

    public static void Hit(Data_单位主属性 z, float amount, 伤害_属性类型 element = 伤害_属性类型.物理, 伤害_弹药类型 delivery = 伤害_弹药类型.直线弹药) =>
        输出.输出_伤害(null, z.GameObject, amount, 伤害_攻击类型.切割, element, delivery, false);
}
