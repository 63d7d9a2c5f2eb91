using Game.Core;
using Game.Tests.Core;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The magic shining root's planting rule, read from its template: a purple card that needs no plant under it among five magic units.</summary>
public class ShiningRootTests
{
    [Theory]
    // Columns: magic units within 4 of the cell, one more just out of reach, planted.
    [InlineData(5, false, true)]
    [InlineData(4, true, false)]
    [InlineData(0, false, false)]
    public void A_shining_root_goes_over_nothing_among_five_magic_units(int near, bool far, bool planted)
    {
        var (f, cell) = PlantingFixture.WithCell();
        for (var i = 0; i < near; i++)
            f.Occupant(f.Cell(x: 20 + 3 * i), "魔法", u => { u.种族_魔法 = true; u.Transform.Position = cell.Transform.Position + new System.Numerics.Vector2(3.9f, -3.9f); });
        if (far) f.Occupant(f.Cell(x: 50), "魔法", u => { u.种族_魔法 = true; u.Transform.Position = cell.Transform.Position + new System.Numerics.Vector2(4f, 0); });
        f.Select(f.Card("魔法闪耀根", price: 50, set: c => { c.绿卡 = false; c.紫卡 = true; c.紫卡_底座 = ["魔法书叶"]; }));

        cell.点击();

        Assert.Equal(planted ? 1 : 0, f.Standing("魔法闪耀根").Count);
        Assert.Equal(planted ? 50 : 100, f.Hud.资源_阳光);
    }

    [Fact]
    public void A_shining_root_over_its_base_needs_no_magic_units()
    {
        var (f, cell) = PlantingFixture.WithCell();
        var leaf = f.Occupant(cell, "魔法书叶", u => u.种植判断_普通 = true);
        f.Select(f.Card("魔法闪耀根", set: c => { c.绿卡 = false; c.紫卡 = true; c.紫卡_底座 = ["魔法书叶"]; }));

        cell.点击();
        f.Step();

        Assert.False(leaf.GameObject.Alive());
        Assert.Single(f.Standing("魔法闪耀根"));
    }
}
