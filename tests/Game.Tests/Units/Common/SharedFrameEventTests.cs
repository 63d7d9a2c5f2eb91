using System.Reflection;
using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>
/// The frame-event table is made once per behaviour class and table of values and shared by its units: an event acts
/// on the unit that raised it, a variant with another table of values has its own, and no class's handler holds a
/// unit (one that did would act on the first unit of its class for every other).
/// </summary>
public class SharedFrameEventTests
{
    [Fact]
    public void An_event_acts_on_the_unit_that_raised_it_and_on_no_other_of_its_class()
    {
        var f = new FieldFixture();
        var first = f.Spawn("obj_普通僵尸", 2, 8);
        var second = f.Spawn("obj_普通僵尸", 4, 8);
        f.Step();
        first.状态机_状态 = second.状态机_状态 = "attack";

        second.GetComponent<单位行为>()!.响应_帧事件(帧事件.攻击结束);

        Assert.Equal(("attack", "stand"), (first.状态机_状态, second.状态机_状态));
    }

    [Fact]
    public void Units_of_one_table_share_it_and_a_variant_with_another_table_has_its_own()
    {
        var f = new FieldFixture();
        var heads = new[] { f.Spawn("测试/特殊样例_头部", 2, 8), f.Spawn("测试/特殊样例_头部", 3, 8) };
        var limbs = f.Spawn("测试/特殊样例_肢体", 4, 8);
        f.Step();
        var (a, b) = (heads[0].GetComponent<单位行为>()!.帧事件表之(), heads[1].GetComponent<单位行为>()!.帧事件表之());
        var limbTable = limbs.GetComponent<单位行为>()!.帧事件表之();

        Assert.Same(a, b);
        // Only the heavy head variant shakes the camera at its footsteps.
        Assert.Contains(a.项表, e => e.名称 == 帧事件.脚步 && e.处理 != null);
        Assert.DoesNotContain(limbTable.项表, e => e.名称 == 帧事件.脚步 && e.处理 != null);
    }

    public static IEnumerable<object[]> Units() =>
        ArmatureContractTests.Templates().Where(t => ((string)t[0]).StartsWith("obj_", StringComparison.Ordinal));

    [Theory]
    [MemberData(nameof(Units))]
    public void No_shared_handler_holds_a_unit(string template)
    {
        var f = new FieldFixture(rows: false);
        var go = f.Engine.Instantiate(template, new System.Numerics.Vector2(8, 0))!;
        var held = new List<string>();
        foreach (var behaviour in go.GetComponentsInChildren<单位行为>(includeInactive: true))
            foreach (var entry in behaviour.帧事件表之().项表)
                if (entry.处理 != null && Holds(entry.处理, 0) is { } what)
                    held.Add($"{behaviour.GetType().Name} '{entry.名称}': {what}");
        Assert.True(held.Count == 0, string.Join(Environment.NewLine, held));
    }

    /// <summary>What of the scene the delegate reaches through its target and the delegates it closes over; null for nothing.</summary>
    private static string? Holds(Delegate handler, int depth)
    {
        if (handler.Target is not { } target || depth > 4) return null;
        if (target is Component or GameObject) return $"bound to {target.GetType().Name}";
        foreach (var field in target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var value = field.GetValue(target);
            if (value is Component or GameObject) return $"captures {field.Name} ({value.GetType().Name})";
            if (value is Delegate inner && Holds(inner, depth + 1) is { } deeper) return deeper;
        }
        return null;
    }
}
