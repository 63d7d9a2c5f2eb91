using System.Numerics;
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The corn dog: its leaps to the rows beside its home and back, its landing in a row, and the life it shares with its kennel.</summary>
public class CornDogTests
{
    private const int Home = 3;

    private static (FieldFixture F, Data_单位主属性 Dog) Dog()
    {
        var f = new FieldFixture();
        for (var row = 1; row <= 5; row++) f.Cell(row, 4);
        var dog = f.Spawn("obj_玉米狗", Home, 战场布局.列中心X(4));
        f.Step(3);
        return (f, dog);
    }

    private static Data_单位主属性 Zombie(FieldFixture f, int row, float dx)
        => f.Record(战场布局.列中心X(4) + dx, 战场布局.行站位Y(row), row: row,
            set: u => (u.生命值_上限值, u.生命值_当前值, u.判断_厚度) = (10000, 10000, 0.3f));

    private static AI_玉米狗ai Ai(Data_单位主属性 dog) => dog.GetComponent<AI_玉米狗ai>()!;

    /// <summary>Steps until the dog stands in a row after a leap, or gives up after two seconds.</summary>
    private static void Leap(FieldFixture f, Data_单位主属性 dog)
    {
        for (var i = 0; i < 120 && dog.状态机_状态 != AI_玉米狗ai.跳跃; i++) f.Step();
        for (var i = 0; i < 120 && dog.状态机_状态 == AI_玉米狗ai.跳跃; i++) f.Step();
        f.Step(3);
    }

    [Theory]
    // Columns: the rows with a zombie in reach (not its own); the row the dog lands in (the row below is walked first).
    [InlineData(new[] { 2 }, 2)]
    [InlineData(new[] { 2, 4 }, 4)]
    [InlineData(new[] { 1 }, Home)]
    public void Without_an_enemy_in_its_row_it_leaps_to_the_row_beside_its_home_where_one_is(int[] rows, int landed)
    {
        var (f, dog) = Dog();
        foreach (var row in rows) Zombie(f, row, 1.5f);

        Leap(f, dog);

        Assert.Equal(landed, dog.判断_行);
        Assert.Contains(dog, f.Game.单位集_获取(landed)!);
        Assert.Equal(战场布局.行站位Y(landed), dog.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void Its_enemy_gone_it_leaps_home_and_bites_there()
    {
        var (f, dog) = Dog();
        var away = Zombie(f, 4, 1.5f);
        Leap(f, dog);
        Assert.Equal(4, dog.判断_行);

        f.Game.单位集_删除(4, away);
        f.Engine.Destroy(away.GameObject);
        Leap(f, dog);

        Assert.Equal((Home, 战场布局.行站位Y(Home)), (dog.判断_行, dog.Transform.Position.Y));
        var home = Zombie(f, Home, 1.5f);
        f.Step(90);
        Assert.True(home.生命值_当前值 < 10000);
    }

    [Fact]
    public void A_leap_that_ends_at_its_own_height_still_lands_it_in_a_row()
    {
        var (f, dog) = Dog();
        var ai = Ai(dog);
        ai.跳跃位置 = dog.Transform.Position;
        ai.状态机_当前动画 = "";
        dog.状态机_状态 = AI_玉米狗ai.跳跃;

        for (var i = 0; i < 120 && dog.状态机_状态 == AI_玉米狗ai.跳跃; i++) f.Step();
        f.Step(3);

        Assert.Equal(("stand", Home), (dog.状态机_状态, dog.判断_行));
        Assert.Contains(dog, f.Game.单位集_获取(Home)!);
    }

    [Theory]
    // Columns: which of the pair is struck down; the other goes with it either way.
    [InlineData(true)]
    [InlineData(false)]
    public void Dog_and_kennel_share_one_life(bool kennelFalls)
    {
        var (f, dog) = Dog();
        var kennel = Ai(dog).狗窝!;
        Assert.True(kennel.Alive());

        (kennelFalls ? kennel.GetComponent<Data_单位主属性>()! : dog).生命值_当前值 = 0;
        f.Step(3);

        Assert.False(dog.GameObject.Alive());
        Assert.False(kennel.Alive());
    }

    [Fact]
    public void A_dog_rebuilt_from_the_endless_save_starts_at_home_even_saved_in_mid_leap()
    {
        var f = new FieldFixture();
        var home = new Vector2(战场布局.列中心X(4), 战场布局.行站位Y(Home));
        var dog = f.Spawn("obj_玉米狗", Home + 1, 战场布局.列中心X(4), u => (u.无尽创建, u.初始位置) = (true, home));
        f.Step(3);

        Assert.Equal(home, dog.Transform.Position);
        Assert.Equal(home, Ai(dog).狗窝!.Transform.Position);
    }
}
