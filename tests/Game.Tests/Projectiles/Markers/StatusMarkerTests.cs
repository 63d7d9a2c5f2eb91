/*
 * Checks objects that hang above a unit while one of its status timers runs. Tests build a small
 * template with MarkerTemplate and pass it to 状态标记.附加, which sends the status to the host and
 * returns the marker, or null when the timer was already running or the template is unusable. From
 * then on host and marker are linked through the host's timer field, so tests change that field,
 * the host or the clock and step the engine to see the marker follow or end. The last theory runs
 * the same life cycle over a table of marker classes, using reflection to pick the type.
 */
using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Projectiles;

/// <summary>Status markers follow their host while the watched timer runs; creators attach them through one helper.</summary>
public class StatusMarkerTests
{
    /// <summary>
    /// Registers a factory that builds a bare object carrying only the marker component, under a
    /// path made from the type name, so different marker types in one fixture get separate
    /// templates.
    /// </summary>
    private static Template MarkerTemplate<T>(ProjectileFixture f) where T : 状态标记, new()
    {
        var path = "tx_特效_" + typeof(T).Name;
        f.Templates.Add(path, e =>
        {
            var go = e.CreateObject(typeof(T).Name);
            go.AddComponent<T>();
            return go;
        });
        return new Template(path);
    }

    private static List<T> Markers<T>(ProjectileFixture f) where T : 状态标记 => f.Engine.FindComponents<T>();

    [Fact]
    public void A_marker_follows_its_host_above_its_height_and_ends_when_the_status_runs_out()
    {
        var f = new ProjectileFixture();
        var host = f.Unit(3, set: u => u.判断_高度 = 0.5f);
        // The 1.5 is the marker's height above the host and the 1 is the status time in seconds.
        // The timer is set within the call, which is why it can be checked before any step.
        var marker = 状态标记.附加<TX_伤残Buff>(MarkerTemplate<TX_伤残Buff>(f), host, 1.5f, "伤残", 1f)!;

        Assert.Same(host, marker.Data_主属性);
        Assert.True(host.状态_伤残 > 0);
        f.Step();
        // Height adds up from the host's y of 0, its 判断_高度 of 0.5 and the marker's 1.5, giving 2;
        // with the host at y -1 below, the same sum gives 1.
        Assert.Equal(new Vector2(3, 2), marker.Transform.Position);

        host.Transform.Position = new Vector2(5, -1);
        f.Step();
        Assert.Equal(new Vector2(5, 1), marker.Transform.Position);

        f.StepUntil(() => !marker.GameObject.Alive());
        Assert.True(host.状态_伤残 <= 0);
    }

    [Fact]
    public void A_renewed_status_adds_no_marker_and_the_first_one_lasts_until_the_renewed_timer_runs_out()
    {
        var f = new ProjectileFixture();
        var template = MarkerTemplate<TX_毒樟木Buff>(f);
        var host = f.Unit(3);
        var first = 状态标记.附加<TX_毒樟木Buff>(template, host, 1, "毒樟木毒素", 1f);
        // A second creator in the same frame sees the timer running.
        Assert.Null(状态标记.附加<TX_毒樟木Buff>(template, host, 1, "毒樟木毒素", 1f));
        f.Step(25);

        Assert.Null(状态标记.附加<TX_毒樟木Buff>(template, host, 1, "毒樟木毒素", 2f));
        // A frame is 0.02 s, so the renewed 2 s last about 100 frames. Adding them to the half
        // second left would give 125, and keeping the old timer only 25.
        var frames = f.StepUntil(() => !first!.GameObject.Alive());

        Assert.InRange(frames, 99, 101);
        Assert.Empty(Markers<TX_毒樟木Buff>(f));
    }

    [Fact]
    public void A_marker_ends_when_its_host_is_destroyed_when_it_has_no_host_and_on_its_clips_death_event()
    {
        var f = new ProjectileFixture();
        var template = MarkerTemplate<TX_美人樱Buff>(f);
        var host = f.Unit(3);
        var followed = 状态标记.附加<TX_美人樱Buff>(template, host, 1, "美人樱BUFF", 6f)!;
        var other = 状态标记.附加<TX_美人樱Buff>(template, f.Unit(6), 1, "美人樱BUFF", 6f)!;
        // Created straight from the template without 附加, so it has no host and must end in its
        // first step.
        var orphan = f.Engine.Instantiate(template)!.GetComponent<TX_美人樱Buff>()!;
        f.Step();
        Assert.False(orphan.GameObject.Alive());

        f.Engine.Destroy(host.GameObject);
        f.Step();
        f.Step();
        Assert.False(followed.GameObject.Alive());

        // The 6 s timer is still running and the host still stands, so what follows is due to the
        // frame events alone: ATTACK leaves the marker in place, DEATH ends it.
        other.响应_帧事件("ATTACK");
        f.Step();
        Assert.True(other.GameObject.Alive());
        other.响应_帧事件("DEATH");
        f.Step();
        Assert.False(other.GameObject.Alive());
    }

    [Fact]
    public void The_frozen_solid_marker_draws_behind_the_other_markers_of_its_host()
    {
        var f = new ProjectileFixture();
        var host = f.Unit(3, y: -1.234f);
        var frozen = 状态标记.附加<TX_冻结Buff>(MarkerTemplate<TX_冻结Buff>(f), host, 0, "冻结", 4f)!;
        var toxin = 状态标记.附加<TX_伤残Buff>(MarkerTemplate<TX_伤残Buff>(f), host, 0, "伤残", 5f)!;

        f.Step(2);

        Assert.Equal(new Vector2(3, -1.234f), frozen.Transform.Position);
        // The host's y of -1.234 gives a base order of 123, a hundred per unit downwards. The
        // frozen marker adds 10 and the other 1000, so at one host the frozen one is drawn first
        // and stays behind.
        Assert.Equal(123 + 10, frozen.当前层序);
        Assert.Equal(123 + 1000, toxin.当前层序);
    }

    [Fact]
    public void A_missing_or_wrong_marker_template_makes_no_marker_but_the_status_is_still_sent()
    {
        var f = new ProjectileFixture();
        var host = f.Unit(3);
        // This template does create an object, but one without a marker component, which is a
        // different failure from the null template.
        f.Templates.Add("空", e => e.CreateObject("空"));

        Assert.Null(状态标记.附加<TX_钢地刺Buff>((Template?)null, host, 1, "钢地刺BUFF", 5f));
        Assert.True(host.状态_钢地刺BUFF > 0);
        // The timer is cleared so that the second call meets a fresh status; a running timer would
        // also return null and hide the case of the wrong template.
        host.状态_钢地刺BUFF = 0;
        Assert.Null(状态标记.附加<TX_钢地刺Buff>("空", host, 1, "钢地刺BUFF", 5f));
        Assert.True(host.状态_钢地刺BUFF > 0);
        f.Step();
        // The object made from the wrong template must not be left behind in the scene.
        Assert.Empty(f.Named("空"));
    }

    // Columns: marker class, the status its creators send (null: the creator writes the timer itself), the watched field.
    public static IEnumerable<object?[]> Members() => new (Type, string?, string)[]
    {
        (typeof(TX_Z护盾Buff), "Z护盾", "状态_Z护盾"),
        (typeof(TX_伤残Buff), "伤残", "状态_伤残"),
        (typeof(TX_公主向日葵Buff), "公主向日葵状态", "状态_公主向日葵状态时间"),
        (typeof(TX_冻结Buff), "冻结", "状态_冻结"),
        (typeof(TX_国王菇Buff), "国王菇BUFF", "状态_国王菇BUFF"),
        (typeof(TX_天使棉Buff), "天使棉BUFF", "状态_天使棉BUFF"),
        (typeof(TX_小弟芽Buff), "小弟芽BUFF", "状态_小弟芽BUFF"),
        (typeof(TX_幽灵辣椒攻击Buff), "幽灵辣椒攻击", "状态_幽灵辣椒攻击"),
        (typeof(TX_恶魔坚果墙诅咒Buff), "恶魔坚果墙诅咒", "状态_恶魔坚果墙诅咒"),
        (typeof(TX_毒樟木Buff), "毒樟木毒素", "状态_毒樟木毒素"),
        (typeof(TX_毒爆菇Buff), "毒爆菇BUFF", "状态_毒爆菇BUFF"),
        (typeof(TX_油糊地衣油糊Buff), "油糊地衣油糊", "状态_油糊地衣油糊"),
        (typeof(TX_法老王Buff), "法老王BUFF", "状态_法老王BUFF"),
        (typeof(TX_狙击豌豆瞄准标志), "狙击豌豆瞄准标志", "状态_狙击豌豆瞄准标志"),
        (typeof(TX_美人樱Buff), "美人樱BUFF", "状态_美人樱BUFF"),
        (typeof(TX_美须藤Buff), null, "状态_美须藤守护"),
        (typeof(TX_荆棘剑龙Buff), "荆棘剑龙BUFF", "状态_荆棘剑龙BUFF"),
        (typeof(TX_蝴蝶兰Buff), "蝴蝶兰加速", "状态_蝴蝶兰加速"),
        (typeof(TX_钢地刺Buff), "钢地刺BUFF", "状态_钢地刺BUFF"),
        (typeof(TX_魔法柠檬Buff), "魔法柠檬BUFF", "状态_魔法柠檬BUFF"),
        (typeof(TX_黑暗骑士守护Buff), "黑暗骑士守护", "状态_黑暗骑士守护"),
    }.Select(r => new object?[] { r.Item1, r.Item2, r.Item3 });

    [Theory]
    [MemberData(nameof(Members))]
    public void Every_marker_class_lives_exactly_while_its_own_status_timer_runs(Type marker, string? status, string field)
    {
        var f = new ProjectileFixture();
        // The marker type is known only at run time, so the generic helper is closed over it by
        // reflection. The helper is private and static, and GetMethod finds it only with both
        // flags.
        var attach = typeof(StatusMarkerTests).GetMethod(nameof(AttachFor), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .MakeGenericMethod(marker);
        var host = f.Unit(3);
        // The table names the field separately because it can't always be built from the status:
        // 公主向日葵状态 is timed by 状态_公主向日葵状态时间.
        var timer = typeof(Data_单位主属性).GetField(field)!;

        var made = (状态标记)attach.Invoke(null, new object?[] { f, host, status })!;
        // The guardian vine writes its timer itself once the marker is made.
        if (status == null) timer.SetValue(host, 1f);
        Assert.NotNull(made);
        // Ten frames are 0.2 s, well inside both the 3 s sent by the helper and the 1 s written by
        // hand, so a marker that is gone here ended too early.
        f.Step(10);
        Assert.True(made.GameObject.Alive());

        timer.SetValue(host, 0f);
        f.Step();
        Assert.False(made.GameObject.Alive());
        // Other timers keep their markers: only this field ends this class.
        Assert.Null(attach.Invoke(null, new object?[] { f, f.Unit(4, set: u => timer.SetValue(u, 3f)), status }));
    }

    /// <summary>
    /// Called through reflection by the theory above. A null status sends nothing, so the caller
    /// has to start the timer before the first step; a timer that already runs yields null in that
    /// case too.
    /// </summary>
    private static 状态标记? AttachFor<T>(ProjectileFixture f, Data_单位主属性 host, string? status) where T : 状态标记, new() =>
        状态标记.附加<T>(MarkerTemplate<T>(f), host, 1, status, 3f);
}
