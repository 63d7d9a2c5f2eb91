using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The haunted zombie from its template: one ghost on its fall, whatever killed it; the ghost's haunting of its row and of itself.</summary>
public class HauntedZombieTests
{
    private static List<AI_闹鬼幽灵ai> Ghosts(FieldFixture f) => f.Engine.FindComponents<AI_闹鬼幽灵ai>();

    [Theory]
    // Columns: the zombie was rebuilt from the endless save, its camp and heading (a mirrored field's zombie heads right).
    [InlineData(false, 2, -1)]
    [InlineData(true, 2, -1)]
    [InlineData(false, 1, 1)]
    public void Its_fall_releases_exactly_one_ghost_of_its_camp_heading_its_way(bool rebuilt, int camp, int heading)
    {
        // The rebuilt mark lasts the unit's first frame, so it falls in that frame.
        var f = new FieldFixture();
        var z = f.Spawn("obj_闹鬼僵尸", 3, 5, u =>
        {
            u.无尽创建 = rebuilt;
            u.判断_阵营 = camp;
            u.判断_前进方向 = heading;
            u.生命值_当前值 = -40;
        });
        f.Step(5);

        var ghost = Assert.Single(Ghosts(f)).Data_主属性!;
        Assert.Equal((camp, heading), (ghost.判断_阵营, (int)ghost.判断_前进方向));
        Assert.InRange(ghost.Transform.Position.X, 4.8f, 5.2f); // where the zombie fell, drifting its way since
        Assert.Equal("death", z.状态机_状态);
    }

    [Fact]
    public void The_fallen_zombie_no_longer_bites_what_stands_in_front_of_it()
    {
        var f = new FieldFixture();
        var plant = f.Record(4.8f, 战场布局.行站位Y(3), camp: 1, set: u => u.生命值_上限值 = u.生命值_当前值 = 1000);
        var z = f.Spawn("obj_闹鬼僵尸", 3, 5);
        f.Seconds(1);
        Assert.True(plant.生命值_当前值 < 1000, "the living zombie does not bite");

        z.生命值_当前值 = 0;
        f.Step();
        var left = plant.生命值_当前值;
        f.Seconds(1);

        Assert.Equal(left, plant.生命值_当前值);
    }

    [Theory]
    // Columns: the unit's x (the ghost stands at 5, reach 1.5), its row, its camp (1 the plants'), haunted.
    [InlineData(4.0f, 3, 1, true)]   // ahead
    [InlineData(6.2f, 3, 1, true)]   // behind counts too
    [InlineData(7.0f, 3, 1, false)]  // out of reach
    [InlineData(5.0f, 2, 1, false)]  // another row
    [InlineData(5.5f, 3, 2, false)]  // its own camp
    public void Each_pulse_haunts_the_enemies_in_reach_of_its_row_and_then_the_ghost_itself(float x, int row, int camp, bool haunted)
    {
        var (f, ghost) = FieldFixture.With("obj_闹鬼幽灵", 5, u => u.移动_移动速度 = 0);
        var unit = f.Record(x, 战场布局.行站位Y(row), row, camp);

        ghost.GetComponent<AI_闹鬼幽灵ai>()!.响应_帧事件(帧事件.攻击);

        Assert.Equal(haunted, unit.状态_闹鬼幽灵 > 0);
        Assert.Equal(haunted, ghost.状态_闹鬼幽灵 > 0);
    }

    [Fact]
    public void A_haunting_ghost_drifts_at_half_its_pace_while_the_haunt_lasts()
    {
        var (f, ghost) = FieldFixture.With("obj_闹鬼幽灵", 5);
        var lone = f.Spawn("obj_闹鬼幽灵", 2, 5);
        f.Record(4.5f, 战场布局.行站位Y(3), camp: 1);
        f.Step();
        ghost.GetComponent<AI_闹鬼幽灵ai>()!.响应_帧事件(帧事件.攻击);
        lone.GetComponent<AI_闹鬼幽灵ai>()!.响应_帧事件(帧事件.攻击);
        var (x, lx) = (ghost.Transform.Position.X, lone.Transform.Position.X);

        f.Seconds(0.5f);

        Assert.Equal(0.5f * (lx - lone.Transform.Position.X), x - ghost.Transform.Position.X, 2);
    }

    [Fact]
    public void The_ghost_dies_by_its_own_clip_and_is_then_removed()
    {
        var (f, ghost) = FieldFixture.With("obj_闹鬼幽灵", 5);
        ghost.生命值_当前值 = 0;
        f.Step();
        Assert.Equal(AI_闹鬼幽灵ai.消散, ghost.状态机_状态);

        ghost.GetComponent<AI_闹鬼幽灵ai>()!.响应_帧事件(帧事件.死亡);
        f.Step();

        Assert.Empty(Ghosts(f));
    }
    [Fact]
    public void A_mower_that_fells_it_still_gets_its_ghost_released_and_then_mows_the_ghost_in_its_path_as_well()
    {
        var f = new FieldFixture();
        var mower = f.Engine.Instantiate("战场/割草机", new System.Numerics.Vector2(-10, 战场布局.行站位Y(3)))!.GetComponent<Wj_割草机>()!;
        var z = f.Spawn("obj_闹鬼僵尸", 3, -8);
        var released = new List<AI_闹鬼幽灵ai>();
        for (var i = 0; i < 60 * 8; i++)
        {
            f.Step();
            foreach (var g in Ghosts(f))
                if (!released.Contains(g)) released.Add(g);
        }

        Assert.True(mower.启动);
        Assert.Equal(1, z.生命值_临界状态);
        // Released where the zombie fell, a walker of the zombies' camp in the mower's path: mowed like any other.
        var ghost = Assert.Single(released).Data_主属性!;
        Assert.Equal(0, ghost.生命值_当前值);
        Assert.False(ghost.GameObject.Alive());
    }
}
