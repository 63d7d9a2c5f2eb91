/*
 * Runs unit statuses in a battle fixture and checks what they do to a unit's modifiers, tint,
 * flags, timers and health. Most tests take a unit past its first frame, send a status through 输出
 * or write its field, step the fixture, then read the unit's fields. The step matters: sending
 * only sets a timer, and the modifiers follow when the next frame runs. Statuses that are not
 * fields of the unit live in 扩展状态表, a static table that outlasts a single test, so the test
 * families register there under names of their own.
 */
using System.Reflection;
using Game.Core;
using Platform.Mathx;
using Platform.Physics;
using Platform.Scene;

namespace Game.Tests.Core;

public class StatusTests
{
    /// <summary>
    /// Throws on an unknown name, so a misspelt field in a data row fails with that name instead of
    /// a null reference further on.
    /// </summary>
    private static FieldInfo Field(string name) =>
        typeof(Data_单位主属性).GetField(name) ?? throw new ArgumentException($"no field {name}");

    /// <summary>A unit past its first frame.</summary>
    private static (BattleFixture, Data_单位主属性) Started(Action<Data_单位主属性>? set = null)
    {
        // The set callback goes in before the first step because that frame takes the base values:
        // what a test writes to a rebuilt field such as 攻击_伤害值 afterwards is overwritten on the
        // next frame.
        var f = new BattleFixture();
        var u = f.Unit(set: set);
        f.Step();
        return (f, u);
    }

    /// <summary>A started unit with the status running: sent for 1 s, or written straight into its field as 1.</summary>
    private static (BattleFixture, Data_单位主属性) Under(string status, bool direct, Action<Data_单位主属性>? set = null)
    {
        var (f, u) = Started(set);
        // A direct write reaches statuses that messages may not set. The value must be a float
        // (1f), since reflection does not convert a boxed double to a float field.
        if (direct) Field("状态_" + status).SetValue(u, 1f);
        else 输出.输出_状态(u.GameObject, status, 1f);
        // One frame makes the status act. It also uses 1/60 s of the timer, so the 1 s status is
        // still running when the caller reads the unit.
        f.Step();
        return (f, u);
    }

    /// <summary>
    /// Each row gives the complete set of results, with 1 for a modifier the status leaves alone,
    /// so a status that starts to touch another of these values fails too.
    /// </summary>
    [Theory]
    // Columns: status, written directly (not by message), move, attack, overall speed, outgoing damage, damage taken,
    // tint colour the target is pulled halfway to (1, 1, 1 for none).
    [InlineData("幽灵辣椒攻击", false, 1, 1, 0.8, 1, 1, 1, 1, 1)]
    [InlineData("电磁", false, 1, 1, 0, 1, 1, 1, 1, 1)]
    [InlineData("小弟芽BUFF", false, 1, 1, 1.25, 1.25, 1, 1, 1, 1)]
    [InlineData("法老王BUFF", false, 1, 1, 1.5, 1, 1, 1, 1, 1)]
    [InlineData("蝴蝶兰加速", false, 1, 1, 1.4, 1, 1, 2, 0.5, 0.5)]
    [InlineData("豌豆田BUFF", false, 1, 1.25, 1, 1, 1, 1, 1, 1)]
    [InlineData("荆棘魔地刺休眠", false, 1, 1, 1, 1, 1, 0.25, 0.25, 0.25)]
    [InlineData("美人樱BUFF", false, 1, 1, 1, 1, 0.75, 1, 1, 1)]
    [InlineData("闹鬼幽灵", false, 1, 1, 0.5, 1, 1, 1, 1, 1)]
    [InlineData("双子向日葵BUFF", false, 1, 1, 1.35, 1, 1, 2, 1, 0.5)]
    [InlineData("Z科技兴奋剂", false, 1, 1, 1.5, 1, 1, 3, 0, 0)]
    [InlineData("史莱姆点燃", false, 1, 1, 1, 1, 1, 2, 0, 0)]
    [InlineData("嘈杂石榴BUFF", false, 2.5, 1.5, 1, 1, 1.25, 2, 0, 0)]
    [InlineData("恶魔坚果墙诅咒", false, 1, 1, 1, 1, 1, 0.5, 0, 0)]
    [InlineData("魔法柠檬BUFF", false, 1, 1, 1, 1, 1, 0.5, 0.5, 0)]
    [InlineData("油糊地衣油糊", false, 0.7, 1, 1, 1, 1, 0.4, 0.4, 0)]
    [InlineData("伤残", false, 0.75, 1, 1, 1, 1, 0.4, 0.4, 0)]
    [InlineData("荆棘剑龙BUFF", false, 1, 1, 1, 1, 1, 0.4, 0.4, 0)]
    [InlineData("黏糊", false, 0.7, 1, 1, 1, 1, 0.4, 0.6, 0)]
    [InlineData("Z射线", false, 1, 1, 1, 1, 1, 1, 1, 1)]
    [InlineData("沙子", false, 0.5, 1, 1, 1, 1, 0.4, 0.4, 0)]
    [InlineData("全息花圈", false, 1, 1, 1, 1, 1, 1, 1, 1)]
    [InlineData("鲜血花圈", false, 1, 1, 4, 1, 1, 1, 0.5, 0.5)]
    [InlineData("蒲公英花粉", false, 1, 1, 0, 1, 1, 1, 1, 1)]
    [InlineData("眩晕", false, 1, 1, 0, 1, 1, 1, 1, 1)]
    [InlineData("超新星晕眩", false, 1, 1, 0, 1, 1, 0.5, 0.2, 0.2)]
    [InlineData("狙击豌豆瞄准标志", false, 1, 1, 1, 1, 1, 1, 1, 1)]
    [InlineData("黑暗骑士守护", false, 1, 1, 1, 1, 1, 0.75, 0.75, 0.75)]
    [InlineData("天使棉BUFF", false, 1, 1, 1, 1, 1, 1.25, 1.25, 1.25)]
    [InlineData("豌豆教父BUFF", false, 1, 1, 1, 1, 1, 0.5, 2, 0.5)]
    [InlineData("魅惑", false, 0.75, 1, 1, 1.25, 1, 2, 0.5, 2)]
    [InlineData("Z护盾", false, 1, 1, 1, 1, 0, 1, 1, 1)]
    [InlineData("骑士狂暴", false, 1, 1, 3, 1, 1, 2, 0, 0)]
    [InlineData("国王菇BUFF", false, 1, 1, 1, 1.3, 1, 2, 1, 0.5)]
    [InlineData("榴莲毒素", false, 1, 1, 1, 1, 1, 0.5, 2, 0.5)]
    [InlineData("毒樟木毒素", false, 0.75, 1, 1, 0.75, 1, 0.5, 2, 0.5)]
    [InlineData("毒爆菇BUFF", false, 0.75, 1, 1, 1, 1, 0.75, 2, 0.75)]
    [InlineData("受伤", false, 1, 1, 1, 1, 1, 5, 5, 5)]
    [InlineData("冰冻", false, 1, 1, 0.5, 1, 1, 0, 0, 5)]
    [InlineData("冻结", false, 1, 1, 0, 1, 1, 0, 0, 5)]
    [InlineData("钢地刺BUFF", false, 1, 1, 1, 1, 1, 0.6, 0.6, 0)]
    [InlineData("大蒜晕眩", true, 1, 1, 0, 1, 1, 1, 1, 1)]
    [InlineData("野虎草BUFF", true, 1, 1.5, 1, 1, 1, 2, 0.5, 0.5)]
    [InlineData("橄榄球巨尸狂暴", true, 4, 1.5, 1, 1, 1, 3, 0, 0)]
    [InlineData("美须藤守护", true, 1, 1, 1, 1, 0.75, 1, 1, 1)]
    [InlineData("忍者隐身", true, 1, 1, 1.5, 1, 1, 1, 1, 1)]
    [InlineData("潜行", true, 1, 1, 1, 1, 1, 1, 1, 1)]
    [InlineData("贪食茄贡品", true, 1, 1, 1, 1, 1, 0.8, 0.4, 0.8)]
    [InlineData("胡萝卜角龙防御", true, 1, 1, 1, 1, 0.75, 1, 1, 1)]
    [InlineData("周刊僵尸狂暴", true, 1, 1, 1, 1, 0, 2, 0, 0)]
    [InlineData("吃了宅宅萝卜", true, 1, 1, 2, 2, 0.5, 2, 2, 0.5)]
    [InlineData("沉默苹果沉默", true, 1, 1, 1, 1, 1, 0.25, 0.25, 0.25)]
    [InlineData("宇宙坚果BUFF", true, 1, 1, 1, 1, 0, 1, 1, 1)]
    public void A_running_status_sets_the_modifiers_and_tint_of_its_row(string status, bool direct, float mv, float atk,
        float all, float dmgOut, float taken, float r, float g, float b)
    {
        var (_, u) = Under(status, direct);

        Assert.Equal(mv, u.属性修正_移动速度, 4);
        Assert.Equal(atk, u.属性修正_攻击速度, 4);
        Assert.Equal(all, u.属性修正_全局速度, 4);
        Assert.Equal(dmgOut, u.属性修正_伤害值, 4);
        Assert.Equal(taken, u.状态_伤害抗性, 4);
        // Halfway from white to a tint t is (1 + t) / 2 per channel. For 冰冻, with tint (0, 0, 5),
        // that gives (0.5, 0.5, 3). A tint of 1, 1, 1 gives white again.
        Assert.Equal(new Color((1 + r) / 2, (1 + g) / 2, (1 + b) / 2), u.颜色_当前颜色);
    }

    /// <summary>
    /// Covers the fields that have no column in the table above. A status with several effects
    /// takes one row per field, and a row expecting 0 pins a flag that must stay off, such as
    /// 特征_无法移动 under 沙子.
    /// </summary>
    [Theory]
    // Columns: status, written directly, record field, its value while the status runs (flags as 1 or 0).
    [InlineData("恶魔坚果墙诅咒", false, "状态_物理抗性", 2)]
    [InlineData("魔法柠檬BUFF", false, "状态_魔法抗性", 1.75)]
    [InlineData("油糊地衣油糊", false, "状态_爆炸抗性", 1.5)]
    [InlineData("油糊地衣油糊", false, "状态_火焰抗性", 1.5)]
    [InlineData("伤残", false, "状态_穿刺抗性", 1.25)]
    [InlineData("伤残", false, "状态_切割抗性", 1.25)]
    [InlineData("荆棘剑龙BUFF", false, "状态_穿刺抗性", 1.5)]
    [InlineData("黑暗骑士守护", false, "状态_物理抗性", 0.5)]
    [InlineData("天使棉BUFF", false, "状态_物理抗性", 0.7)]
    [InlineData("毒樟木毒素", false, "状态_毒液抗性", 1.25)]
    [InlineData("毒爆菇BUFF", false, "状态_毒液抗性", 2)]
    [InlineData("冰冻", false, "状态_钝击抗性", 1.2)]
    [InlineData("冻结", false, "状态_钝击抗性", 2)]
    [InlineData("Z射线", false, "特征_无法移动", 1)]
    [InlineData("Z射线", false, "特征_无法攻击", 1)]
    [InlineData("Z射线", false, "特性_无法被单位检测", 1)]
    [InlineData("Z射线", false, "特性_无法被子弹检测", 1)]
    [InlineData("Z射线", false, "颜色_透明度", 0.5)]
    [InlineData("沙子", false, "特征_无法攻击", 1)]
    [InlineData("沙子", false, "特征_无法移动", 0)]
    [InlineData("全息花圈", false, "特性_无法被单位检测", 1)]
    [InlineData("全息花圈", false, "特性_无法被子弹检测", 1)]
    [InlineData("全息花圈", false, "颜色_透明度", 0.5)]
    [InlineData("忍者隐身", true, "特性_无法被单位检测", 1)]
    [InlineData("忍者隐身", true, "颜色_透明度", 0.5)]
    [InlineData("潜行", true, "特性_无法被子弹检测", 1)]
    [InlineData("潜行", true, "颜色_透明度", 1)]
    [InlineData("沉默苹果沉默", true, "特征_无法攻击", 1)]
    [InlineData("美须藤守护", true, "状态_免疫碾压秒杀", 1)]
    [InlineData("榴莲毒素", false, "状态_中毒", 1)]
    [InlineData("毒爆菇BUFF", false, "状态_中毒", 1)]
    [InlineData("受伤", false, "状态_中毒", 0)]
    public void A_running_status_sets_its_resistances_and_flags(string status, bool direct, string field, float expected)
    {
        var (f, u) = Under(status, direct);
        f.Step(); // the toxin flag is read at the start of the frame, before the timers

        // The fields are of mixed type, so a bool is mapped to 1 or 0 and a number is converted to
        // float. One expected column then serves both.
        var value = Field(field).GetValue(u);
        Assert.Equal(expected, value is bool flag ? (flag ? 1 : 0) : Convert.ToSingle(value, System.Globalization.CultureInfo.InvariantCulture), 4);
    }

    /// <summary>
    /// The three traits act independently: the last row has all of them set and gets 0.75, 1.25 and
    /// 1.25 together.
    /// </summary>
    [Theory]
    // Columns: male, female, flower race, damage taken, outgoing damage, overall speed.
    [InlineData(true, false, false, 0.75, 1, 1)]
    [InlineData(false, true, false, 1, 1.25, 1)]
    [InlineData(false, false, true, 1, 1, 1.25)]
    [InlineData(true, true, true, 0.75, 1.25, 1.25)]
    public void The_verbena_buff_acts_by_sex_and_race(bool male, bool female, bool flower, float taken, float dmgOut, float all)
    {
        // The traits are set through the callback, so they are in place before the first frame and
        // before the status is sent.
        var (_, u) = Under("美人樱BUFF", false, u => { u.判断_雄性 = male; u.判断_雌性 = female; u.种族_花朵 = flower; });
        Assert.Equal((taken, dmgOut, all), (u.状态_伤害抗性, u.属性修正_伤害值, u.属性修正_全局速度));
    }

    [Fact]
    public void The_ghost_pepper_slow_spares_a_boss()
    {
        // The same status slows an ordinary unit to 0.8 in the table of modifiers; with 判断_Boss
        // set the speed stays at 1.
        var (_, u) = Under("幽灵辣椒攻击", false, u => u.判断_Boss = true);
        Assert.Equal(1, u.属性修正_全局速度);
    }

    /// <summary>
    /// The rows come from the list of accepted names itself, so a name added to that list is tested
    /// without a new row here.
    /// </summary>
    public static TheoryData<string> AcceptedNames => new(Data_单位主属性.可用状态名);

    [Theory]
    [MemberData(nameof(AcceptedNames))]
    public void Every_accepted_name_sets_its_own_value_and_a_non_physical_unit_takes_only_the_hit_flash(string name)
    {
        var f = new BattleFixture();
        var u = f.Unit();
        // The non-physical unit gets the same message as the ordinary one, which shows that a
        // timer left at 0 comes from the trait and not from the name.
        var ghost = f.Unit(set: g => g.特性_非实体单位 = true);
        var kind = 扩展状态表.查找(name)!;

        输出.输出_状态(u.GameObject, name, 3f);
        输出.输出_状态(ghost.GameObject, name, 3f);

        // Read without a step in between, so the timer is still exactly the 3 seconds sent.
        Assert.Equal(3f, u.状态计时(kind));
        Assert.Equal(name == "受伤" ? 3f : 0f, ghost.状态计时(kind));
    }

    [Fact]
    public void The_princess_and_book_names_set_their_time_not_their_count()
    {
        // Each of these statuses has two fields whose names differ only by the ending 时间. The
        // message must write the time and leave the count at 0, as the count is what raises the
        // damage.
        var f = new BattleFixture();
        var u = f.Unit();

        输出.输出_状态(u.GameObject, "公主向日葵状态", 3f);
        输出.输出_状态(u.GameObject, "魔法书叶状态", 3f);

        Assert.Equal((3f, 3f), (u.状态_公主向日葵状态时间, u.状态_魔法书叶状态时间));
        Assert.Equal((0f, 0f), (u.状态_公主向日葵状态, u.状态_魔法书叶状态));
    }

    /// <summary>
    /// Takes the kinds whose 按消息 is false. The test adds one name that is not in the table at all,
    /// and both cases must be ignored without an exception.
    /// </summary>
    public static TheoryData<string> OwnerOnlyNames => new(扩展状态表.全部.Where(k => !k.按消息).Select(k => k.名称));

    [Theory]
    [MemberData(nameof(OwnerOnlyNames))]
    [InlineData("不存在的状态")]
    public void A_name_no_message_may_set_changes_nothing(string name)
    {
        var f = new BattleFixture();
        var u = f.Unit();
        // Snapshots the unit's public float fields before and after the message, so a write to the
        // wrong timer is caught as well as one to the named timer. No frame runs between the two,
        // as that would move values by itself.
        var floats = typeof(Data_单位主属性).GetFields().Where(x => x.FieldType == typeof(float)).ToList();
        var before = floats.Select(x => x.GetValue(u)).ToList();

        输出.输出_状态(u.GameObject, name, 5f);

        Assert.Equal(before, floats.Select(x => x.GetValue(u)).ToList());
    }

    /// <summary>A status of a test family: it doubles the overall speed and pulls the tint to green while it runs.</summary>
    private sealed class 测试加速 : 扩展状态
    {
        public 测试加速() : base("测试_钩子加速")
        {
        }

        public override void 作用(Data_单位主属性 单位, float 帧时间)
        {
            // Multiplies rather than assigns, so what earlier rows did to the speed this frame is
            // kept: a chill's 0.5 becomes 1, not 2.
            单位.属性修正_全局速度 *= 2;
            单位.染色(0, 1, 0);
        }
    }

    /// <summary>A toxin of a test family that does nothing else.</summary>
    private sealed class 测试毒素 : 扩展状态
    {
        public 测试毒素() : base("测试_钩子毒素")
        {
        }

        /// <summary>
        /// This flag alone is what makes the unit count as poisoned while the timer runs; the empty
        /// 作用 below shows that no other effect is needed.
        /// </summary>
        public override bool 毒素 => true;

        public override void 作用(Data_单位主属性 单位, float 帧时间)
        {
        }
    }

    /// <summary>
    /// Static because the table is shared by the whole test run while xUnit builds a new instance
    /// of this class for each test. The tests use these references as keys to the timers.
    /// </summary>
    private static readonly 测试加速 Speed = 扩展状态表.登记(new 测试加速());
    private static readonly 测试毒素 Toxin = 扩展状态表.登记(new 测试毒素());

    [Fact]
    public void A_status_a_family_adds_is_set_by_its_name_and_acts_after_the_records_own_while_it_runs_on_game_time()
    {
        // The second send, 0.5 s, must not shorten the first, so one frame later the timer stands
        // at 1 - 1/60.
        var (f, u) = Started();
        输出.输出_状态(u.GameObject, "测试_钩子加速", 1f);
        输出.输出_状态(u.GameObject, "测试_钩子加速", 0.5f);
        输出.输出_状态(u.GameObject, "冰冻", 1f);
        f.Step();

        Assert.Equal(1f - 1 / 60f, u.状态计时(Speed), 4);
        Assert.Equal(0.5f * 2, u.属性修正_全局速度, 4); // the chill's half, then the family's double
        // The order shows in the numbers: white goes to (0.5, 0.5, 3) by the chill, then to (0.25,
        // 0.75, 1.5) by the green. The other way round the result would differ.
        var chilled = Color.Lerp(Color.White, new Color(0, 0, 5), 0.5f);
        Assert.Equal(Color.Lerp(chilled, new Color(0, 1, 0), 0.5f), u.颜色_当前颜色);
        Assert.Contains("测试_钩子加速", Data_单位主属性.可用状态名);

        // At game speed 0 ten frames pass and the timer does not move. Back at speed 1, the 59/60
        // s left is used up within the 60 frames, and the chill, sent for the same time, ends with
        // it.
        f.Game.游戏属性_游戏速度 = 0;
        f.Step(10);
        Assert.Equal(1f - 1 / 60f, u.状态计时(Speed), 4);
        f.Game.游戏属性_游戏速度 = 1;
        f.Step(60);
        Assert.True(u.状态计时(Speed) <= 0);
        Assert.Equal(1f, u.属性修正_全局速度);
    }

    /// <summary>A status of a test family that pulls the tint to green, at a place in the step of its own choosing.</summary>
    private sealed class 测试染绿(string name, int place) : 扩展状态(name, place)
    {
        public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.染色(0, 1, 0);
    }

    /// <summary>
    /// Pulling halfway twice gives a result that depends on the order. Green then flash ends at
    /// (2.75, 3, 2.75); flash then green ends at (1.5, 2, 1.5).
    /// </summary>
    [Theory]
    // Columns: the family row's place in the step, whether it acts before the hit flash (each pulls the tint half way).
    [InlineData(500, true)]
    [InlineData(扩展状态.默认次序, false)]
    public void A_family_row_acts_in_its_place_among_the_cores_rows(int place, bool beforeFlash)
    {
        // The place is part of the name, so the two rows register two separate kinds. With a
        // single name they would clash over one table entry while needing different places.
        var kind = 扩展状态表.登记(new 测试染绿($"测试_染绿{place}", place));
        var (f, u) = Started();
        输出.输出_状态(u.GameObject, kind.名称, 1f);
        输出.输出_状态(u.GameObject, "受伤", 1f);
        f.Step();

        Color Pull(Color c, Color to) => Color.Lerp(c, to, 0.5f);
        Color green = new(0, 1, 0), flash = new(5, 5, 5);
        var expected = beforeFlash ? Pull(Pull(Color.White, green), flash) : Pull(Pull(Color.White, flash), green);
        Assert.Equal(expected, u.颜色_当前颜色);
    }

    [Fact]
    public void A_family_toxin_poisons_while_it_runs_and_a_record_without_family_statuses_keeps_no_timers()
    {
        var (f, u) = Started();
        // A second unit that never gets a family status: asking for its timer must give 0 rather
        // than fail, and the toxin on the other unit must not mark it as poisoned.
        var clean = f.Unit();
        f.Step();
        Assert.Equal(0f, clean.状态计时(Toxin));

        // Sets the timer directly on the unit, without a message. Half a second is 30 frames, so
        // the 40 stepped below outlast it.
        u.设置状态计时(Toxin, 0.5f);
        f.Step();
        Assert.True(u.状态_中毒);
        Assert.False(clean.状态_中毒);
        f.Step(40);
        Assert.False(u.状态_中毒);
    }

    [Fact]
    public void The_status_table_holds_the_games_own_family_statuses_and_refuses_a_name_already_taken()
    {
        Assert.Contains(扩展状态表.全部, k => k.名称 == "毒蝎草毒素");
        Assert.Same(Speed, 扩展状态表.查找("测试_钩子加速"));
        // Registering the same type under the same name again returns the first instance, so a
        // repeated registration does not replace the key that running timers use.
        Assert.Same(Speed, 扩展状态表.登记(new 测试加速()));
        // A kind's 序号 is its position in the list, so the number can serve as an index.
        Assert.All(扩展状态表.全部, k => Assert.Same(k, 扩展状态表.全部[k.序号]));
        Assert.Throws<InvalidOperationException>(() => 扩展状态表.登记(new 重名状态("测试_钩子加速")));
        Assert.Throws<InvalidOperationException>(() => 扩展状态表.登记(new 重名状态("冰冻")));
    }

    /// <summary>
    /// A different type from the one that holds the name, which is what turns a repeated
    /// registration into a refused one. The name may belong to a family or to a built-in status
    /// such as 冰冻.
    /// </summary>
    private sealed class 重名状态(string name) : 扩展状态(name)
    {
        public override void 作用(Data_单位主属性 单位, float 帧时间)
        {
        }
    }

    [Fact]
    public void A_status_keeps_the_larger_of_its_time_left_and_the_new_seconds()
    {
        var (f, u) = Started();
        输出.输出_状态(u.GameObject, "冰冻", 5f);
        f.Step(120); // two seconds of game time
        Assert.Equal(3f, u.状态_冰冻, 3);

        // With 3 s left, a new 5 s raises the timer to 5 and does not add up to 8. The 2 s sent
        // next is smaller than what is left and changes nothing.
        输出.输出_状态(u.GameObject, "冰冻", 5f);
        Assert.Equal(5f, u.状态_冰冻);
        输出.输出_状态(u.GameObject, "冰冻", 2f);
        Assert.Equal(5f, u.状态_冰冻);
    }

    /// <summary>
    /// The toxin takes 35 health per second of game time. Sixty frames are one second at speed 1
    /// (100 - 35 = 65), two at speed 2 (100 - 70 = 30) and none at speed 0.
    /// </summary>
    [Theory]
    // Columns: game speed, timer left after one second of frame time, health left after one second of durian toxin.
    [InlineData(1, 4, 65)]
    [InlineData(2, 3, 30)]
    [InlineData(0, 5, 100)]
    public void Timers_and_toxins_run_on_game_time(float speed, float left, float health)
    {
        var (f, u) = Started();
        f.Game.游戏属性_游戏速度 = speed;
        输出.输出_状态(u.GameObject, "眩晕", 5f);
        输出.输出_状态(u.GameObject, "榴莲毒素", 5f);

        f.Step(60);

        Assert.Equal(left, u.状态_眩晕, 3);
        Assert.Equal(health, u.生命值_当前值, 2);
    }

    [Fact]
    public void The_tint_eases_on_frame_time_even_at_game_speed_0()
    {
        var f = new BattleFixture();
        var u = f.Unit();
        // Only this unit gets an armature. The bare one receives the same hit flash, yet its
        // display colour stays white.
        u.Data_Arm = u.GameObject.AddComponent<Platform.Animation.Armature>();
        var bare = f.Unit();
        f.Step();
        f.Game.游戏属性_游戏速度 = 0;
        u.状态_透明度 = 0.8f;
        输出.输出_状态(u.GameObject, "受伤", 1f);
        输出.输出_状态(bare.GameObject, "受伤", 1f);

        f.Step();

        // Halfway to (5, 5, 5) is 3; one frame eases a sixth of the way there from white.
        Assert.Equal(1 + (3 - 1) / 6f, u.颜色_显示颜色.R, 4);
        // The opacity goes straight into the alpha of the display colour, without the easing that
        // the colour channels get.
        Assert.Equal(0.8f, u.颜色_显示颜色.A);
        Assert.Equal(u.颜色_显示颜色, u.Data_Arm.Tint);
        // The timer has not moved at game speed 0 although the tint has, so the two run on
        // different clocks.
        Assert.Equal(1f, u.状态_受伤);
        Assert.Equal(Color.White, bare.颜色_显示颜色);
    }

    [Fact]
    public void A_freeze_holds_the_chill_and_stops_the_unit_with_blunt_weakness_2()
    {
        var (f, u) = Started();
        输出.输出_状态(u.GameObject, "冰冻", 5f);
        输出.输出_状态(u.GameObject, "冻结", 1f);

        // Half of the freeze's 60 frames. The chill is still at its full 5 s because its timer
        // waits while the freeze runs. The blunt factor is exactly 2, not 1.2 × 2 = 2.4, so the
        // chill's own weakness does not stack with it.
        f.Step(30);
        Assert.Equal(5f, u.状态_冰冻);
        Assert.Equal((0f, 2f), (u.属性修正_全局速度, u.状态_钝击抗性));

        // Seventy frames in total: the freeze is over, and the chill has begun to count down and
        // acts with its own values again.
        f.Step(40);
        Assert.True(u.状态_冰冻 < 5f);
        Assert.Equal((0.5f, 1.2f), (u.属性修正_全局速度, u.状态_钝击抗性));
    }

    [Theory]
    // Columns: a chill aura (an ice flower) on the field, damage taken while chilled.
    [InlineData(false, 1)]
    [InlineData(true, 1.5)]
    public void A_chilled_unit_takes_more_damage_while_a_chill_aura_stands(bool aura, float taken)
    {
        var (f, u) = Under("冰冻", false);
        // The aura is a flag on the battle's Hud, not on the unit, and the next frame reads it.
        // That is why another step follows the one in Under.
        f.Hud.状态_冰冻易伤 = aura;
        f.Step();
        Assert.Equal(taken, u.状态_伤害抗性, 4);
    }

    /// <summary>
    /// A part of a stack counts as a whole one: 1.2 acts as 2, giving 10 + 2 × 2.5 = 15. The 公主向日葵
    /// count adds 3.5 per stack and stops at three, so 5 and 3 both give 20.5. Factors multiply per
    /// stack: 0.75³ = 0.421875 for a knight and 0.8² = 0.64 for the others.
    /// </summary>
    [Theory]
    // Columns: stack field, count, knight race, attack damage (base 10), damage taken, physical factor.
    [InlineData("状态_公主向日葵状态", 5, false, 20.5, 1, 1)]
    [InlineData("状态_公主向日葵状态", 0.5, false, 13.5, 1, 1)]
    [InlineData("状态_公主向日葵状态", 3, true, 20.5, 0.421875, 1)]
    [InlineData("状态_魔法书叶状态", 2, false, 15, 1, 1)]
    [InlineData("状态_骑士向日葵BUFF", 2, false, 15, 0.64, 1)]
    [InlineData("状态_胡萝卜角龙BUFF", 2, false, 10, 1, 0.64)]
    [InlineData("状态_迅猛萝幼苗BUFF", 1.2, false, 15, 1, 1)]
    [InlineData("状态_迅猛萝猎手BUFF", 3, false, 17.5, 1, 1)]
    [InlineData("状态_骑士向日葵BUFF", 0, false, 10, 1, 1)]
    public void Stack_counts_act_once_per_started_stack(string field, float count, bool knight, float damage, float taken, float physical)
    {
        var (f, u) = Started(u => { u.攻击_伤害值 = 10; u.种族_骑士 = knight; });
        Field(field).SetValue(u, count);
        // The two time-limited counts need their time running.
        u.状态_公主向日葵状态时间 = u.状态_魔法书叶状态时间 = 1;

        f.Step();

        Assert.Equal(damage, u.攻击_伤害值, 3);
        Assert.Equal(taken, u.状态_伤害抗性, 4);
        Assert.Equal(physical, u.状态_物理抗性, 4);
    }

    [Fact]
    public void A_time_limited_count_falls_to_0_one_frame_after_its_time_runs_out()
    {
        var (f, u) = Started(u => u.攻击_伤害值 = 10);
        输出.输出_状态(u.GameObject, "魔法书叶状态", 2f);
        u.状态_魔法书叶状态 = 2;

        // Two seconds are 120 frames. The count still stands after 119 and after 121 frames and is
        // cleared by the 122nd, so it is dropped in a frame that starts with the time already used
        // up.
        f.Step(119);
        Assert.Equal(2, u.状态_魔法书叶状态);
        f.Step(2);
        Assert.Equal(2, u.状态_魔法书叶状态);
        f.Step();
        Assert.Equal(0, u.状态_魔法书叶状态);
        // The damage is back at its base in the same frame that clears the count.
        Assert.Equal(10, u.攻击_伤害值);
    }

    /// <summary>
    /// The factor is the inverse of the resistance: 1 / 0.5 = 2, times 1.25 when crippled = 2.5.
    /// Armour with points left that covers all sides counts too: 1 / 0.25 = 4. A factor of 1 or
    /// more is no resistance and stays untouched, and 0 is left out because it has no inverse.
    /// </summary>
    [Theory]
    // Columns: body piercing factor, armour piercing factor, armour points, front-only armour, crippled too, piercing factor of this frame.
    [InlineData(0.5, 1, 0, false, false, 2)]
    [InlineData(0.5, 1, 0, false, true, 2.5)]
    [InlineData(2, 1, 0, false, false, 1)]
    [InlineData(0, 1, 0, false, false, 1)]
    [InlineData(0.5, 0.25, 10, false, false, 4)]
    [InlineData(0.5, 0.25, 0, false, false, 2)]
    [InlineData(0.5, 0.25, 10, true, false, 2)]
    [InlineData(1, 0, 10, false, false, 1)]
    public void The_steel_spike_turns_a_piercing_resistance_into_a_weakness(float body, float armour, float points, bool frontOnly,
        bool crippled, float expected)
    {
        var (f, u) = Started(u =>
        {
            u.属性修正_穿刺抗性 = body;
            u.防具_修正_穿刺抗性 = armour;
            u.防具_当前值 = points;
            u.防具_特性_仅前端保护 = frontOnly;
        });
        输出.输出_状态(u.GameObject, "钢地刺BUFF", 1f);
        if (crippled) 输出.输出_状态(u.GameObject, "伤残", 1f);

        f.Step();

        Assert.Equal(expected, u.状态_穿刺抗性, 4);
        // An inverse taken of a 0 factor would give infinity in float arithmetic instead of an
        // exception, so it is checked for explicitly.
        Assert.True(float.IsFinite(u.状态_穿刺抗性));
    }

    [Theory]
    // Columns: status, health lost in one second of game time (max health 200, venom factor 0.5).
    [InlineData("鲜血花圈", 15)]
    [InlineData("榴莲毒素", 17.5)]
    [InlineData("毒樟木毒素", 5)]
    public void Draining_statuses_lower_health_directly(string status, float lost)
    {
        var (f, u) = Started(u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 200;
            u.属性修正_毒液抗性 = 0.5f;
            // Armour and invulnerability are both set to show that these losses go past them:
            // health falls and the 50 armour points stay. The venom factor halves the durian
            // toxin's 35 per second to 17.5.
            u.防具_名称 = "铁桶";
            u.防具_当前值 = 50;
            u.特征_无敌 = true;
        });
        输出.输出_状态(u.GameObject, status, 5f);

        f.Step(60);

        Assert.Equal(200 - lost, u.生命值_当前值, 2);
        Assert.Equal(50, u.防具_当前值);
    }

    [Fact]
    public void Modifiers_are_rebuilt_from_the_base_values_every_frame()
    {
        // Base values other than the defaults show whether the rebuild starts from them or from 1.
        var (f, u) = Started(u => { u.状态_移动动画 = 0.5f; u.状态_攻击动画 = 2; u.状态_无法移动 = true; u.攻击_伤害值 = 10; });
        输出.输出_状态(u.GameObject, "黏糊", 0.1f);
        输出.输出_状态(u.GameObject, "沙子", 0.1f);
        f.Step();
        // Move speed is the base times both statuses: 0.5 × 0.7 × 0.5 = 0.175. The unit cannot
        // move because of its own base flag, and cannot attack because of 沙子.
        Assert.Equal((0.175f, 2f, true, true), (u.属性修正_移动速度, u.属性修正_攻击速度, u.特征_无法移动, u.特征_无法攻击));

        // A value written to the live field lasts only until the next frame, which sets it back to
        // the base of 10. The ten frames also outlast the 0.1 s (6 frames) of both statuses.
        u.攻击_伤害值 = 99;
        f.Step(10);

        Assert.Equal((0.5f, 2f, true, false), (u.属性修正_移动速度, u.属性修正_攻击速度, u.特征_无法移动, u.特征_无法攻击));
        Assert.Equal(10, u.攻击_伤害值);
        Assert.Equal(Color.White, u.颜色_当前颜色);
    }

    [Fact]
    public void A_hit_proxy_passes_statuses_to_its_owner_and_keeps_them_itself()
    {
        var f = new BattleFixture();
        var owner = f.Unit();
        var part = f.Unit(set: u => u.替受伤害_判定点 = owner);
        var orphan = f.Unit(set: u => u.替受伤害_判定点 = f.Unit());
        // The orphan's proxy target is destroyed and a frame runs before the status is sent, so
        // the message meets a reference to an object that is gone and must still reach the orphan
        // itself.
        f.Engine.Destroy(orphan.替受伤害_判定点!.GameObject);
        f.Step();

        输出.输出_状态(part.GameObject, "眩晕", 2f);
        输出.输出_状态(orphan.GameObject, "眩晕", 2f);

        Assert.Equal((2f, 2f, 2f), (owner.状态_眩晕, part.状态_眩晕, orphan.状态_眩晕));
    }

    /// <summary>
    /// The height is divided by the size, since the object's scale multiplies it again: 3 / 2 =
    /// 1.5, with the offset at half of that, 0.75, to keep the lower edge at 0. At size 0 there is
    /// nothing to divide by and the box stays as it was.
    /// </summary>
    [Theory]
    // Columns: size, collider height factor, collider offset y, collider height.
    [InlineData(1, 1, 0.5, 1)]
    [InlineData(2, 3, 0.75, 1.5)]
    [InlineData(0, 3, 0, 1)]
    public void The_collider_keeps_its_height_in_the_scaled_object(float size, float height, float offsetY, float sizeY)
    {
        var f = new BattleFixture();
        var u = f.Unit(set: u => { u.属性修正_尺寸 = size; u.属性修正_Y碰撞体 = height; });
        var box = u.GetComponent<BoxCollider>()!;
        // The x values differ from the defaults to show that the fit changes only y.
        box.Offset = new(0.3f, 0);
        box.Size = new(0.6f, 1);

        f.Step();

        Assert.Equal(new System.Numerics.Vector2(0.3f, offsetY), box.Offset);
        Assert.Equal(new System.Numerics.Vector2(0.6f, sizeY), box.Size);
    }

    // The box is kept from frame to frame: one put in the place of a removed one (gone at the end of its frame) is the
    // one fitted from the frame after.
    [Fact]
    public void A_collider_put_in_the_place_of_a_removed_one_keeps_the_height()
    {
        var f = new BattleFixture();
        var u = f.Unit(set: u => { u.属性修正_尺寸 = 2; u.属性修正_Y碰撞体 = 3; });
        // This frame fits the first box, so the unit already holds a reference to it when the box
        // is removed.
        f.Step();
        f.Engine.Destroy(u.GetComponent<BoxCollider>());
        var box = u.GameObject.AddComponent<BoxCollider>();

        f.Step(2);

        Assert.Equal(new System.Numerics.Vector2(0, 0.75f), box.Offset);
        Assert.Equal(new System.Numerics.Vector2(1, 1.5f), box.Size);
    }

    [Fact]
    public void Malformed_status_and_damage_messages_are_logged_and_ignored()
    {
        var f = new BattleFixture();
        var u = f.Unit();
        // Values no sender should produce, through the dispatcher.
        输出.输出_状态(u.GameObject, null!, 5f);
        输出.输出_状态(u.GameObject, "冰冻", float.NaN);
        输出.输出_伤害(null, u.GameObject, float.NaN, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
        // A cast lets an enum hold a number that no member has, so the dispatcher has to check the
        // range itself; 99 and -1 lie on either side of it.
        输出.输出_伤害(null, u.GameObject, 30, (伤害_攻击类型)99, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
        输出.输出_防具伤害(null, u.GameObject, 30, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, (伤害_弹药类型)(-1));
        // An untyped payload from outside the dispatcher.
        u.GameObject.SendMessage(输出.消息_状态, new object[] { 5f, "冰冻" });
        // These payloads skip the dispatcher's typed parameters: one has its two values in the
        // wrong order, the other is a single string. The receiver must log them rather than throw.
        u.GameObject.SendMessage(输出.消息_伤害, new object[] { "30" });
        Assert.Equal((0f, 100f, 0f), (u.状态_冰冻, u.生命值_当前值, u.防具_当前值));
        Assert.True(Platform.Logging.Log.Contains("malformed"));
        Assert.True(Platform.Logging.Log.Contains("does not fit"));
    }
}
