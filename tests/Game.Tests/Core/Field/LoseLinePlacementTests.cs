using Game.Core;
using Game.Tests.Frontend;
using Platform.Physics;

namespace Game.Tests.Core;

/// <summary>
/// Where each battle scene puts its lose line: off the lawn, so no planted cell is already lost ground, and behind
/// every mower, so a row's mower always rolls before its zombie can end the battle.
/// </summary>
public class LoseLinePlacementTests
{
    public static TheoryData<string> ScenesWithALine()
    {
        var scenes = new TheoryData<string>();
        foreach (var scene in StrikeAreaTests.BattleScenes())
        {
            var file = Path.Combine(GameSetup.OpenAssets()!.Scenes.Folder, scene + ".json");
            if (File.ReadAllText(file).Contains(nameof(Data_失败底线), StringComparison.Ordinal)) scenes.Add(scene);
        }
        return scenes;
    }

    [Theory]
    [MemberData(nameof(ScenesWithALine))]
    public void The_lose_line_lies_off_the_lawn_and_behind_every_mower(string scene)
    {
        var f = new FlowFixture();
        f.Open(scene);
        f.Run(0.1f);

        var line = Assert.Single(f.Engine.FindComponents<Data_失败底线>()).GetComponent<Collider>()!.Bounds;
        var cells = f.Engine.FindComponents<Data_地图格子>().Select(c => c.Transform.Position.X).ToList();
        var (lawnLeft, lawnRight) = (cells.Min() - 战场布局.格子尺寸 / 2, cells.Max() + 战场布局.格子尺寸 / 2);
        // The house stands on the side of the lawn the line is on.
        var houseLeft = line.Min.X + line.Max.X < lawnLeft + lawnRight;
        var lineFront = houseLeft ? line.Max.X : line.Min.X;
        Assert.True(houseLeft ? lineFront <= lawnLeft : lineFront >= lawnRight, $"{scene}: the line's front {lineFront} reaches into the lawn");

        var mowers = f.Engine.FindComponents<Wj_割草机>().ToList();
        if (f.Engine.FindComponents<Wj_草坪>().Any(l => l.放置割草机)) Assert.True(mowers.Count > 0, $"{scene}: the lawn laid no mowers");
        foreach (var mower in mowers)
        {
            var box = mower.GetComponent<Collider>()!.Bounds;
            var mowerFront = houseLeft ? box.Max.X : box.Min.X;
            Assert.True(houseLeft ? mowerFront > lineFront : mowerFront < lineFront,
                $"{scene}: {mower.GameObject.Name}'s front {mowerFront} stands behind the line's {lineFront}");
        }
    }
}
