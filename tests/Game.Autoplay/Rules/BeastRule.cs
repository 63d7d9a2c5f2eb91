using Game.Core;
using static Game.Autoplay.PlantKinds;

namespace Game.Autoplay;

/// <summary>
/// The beast melee plants (the carrot triceratops, the corn dog, the wild tiger-grass) and the rogue flower: a row's first fighter is the
/// corn dog in the fighters' column, whose leaps cover the rows beside; the triceratops goes just in front of it, where
/// the zombies stop at its horns and every triceratops of that column shields the others; the tiger-grass goes
/// behind the front in every other row, its claw reaching the rows on both sides; the rogue flower stands in front
/// of them all, where its sand, shout and heavy blow hold the zombies off the line; a nut wall in front holds what
/// comes into their short reach.
/// </summary>
internal sealed class BeastRule : IPlantingRule
{
    public IReadOnlyList<string> Kinds { get; } = [Triceratops, CornDog, TigerGrass, Rogue];

    public const string Triceratops = "胡萝卜角龙", CornDog = "玉米狗", TigerGrass = "野虎草", Rogue = "无赖花";

    /// <summary>The dog's column, the triceratops' in front of it, the tiger-grass', the rogue flower's and the wall's.</summary>
    public const int DogColumn = 4, HornColumn = 5, ClawColumn = 3, RogueColumn = 6, WallColumn = 6;

    /// <summary>Whether the plant fights for its row as a shooter does.</summary>
    public static bool Fights(Data_单位主属性 p) => p.标签 is Triceratops or CornDog or TigerGrass or Rogue;

    public ShooterPlan? FirstShooter(Planner p, RowWatch w) => FighterLine.First(p, w, Line);

    public Need? Reinforce(Planner p, RowWatch w) => FighterLine.Reinforce(p, w, Line);

    public IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows)
    {
        foreach (var cell in FighterLine.Quiet(p, rows, Line)) yield return cell;
        // The tiger-grass claws three rows: one behind the front in every other row covers the lawn.
        foreach (var w in rows)
            if (Grass(p.View, w.Row) + Grass(p.View, w.Row - 1) + Grass(p.View, w.Row + 1) == 0 && FighterLine.Clear(p.View, ClawColumn, w)
                && p.Pick([TigerGrass], float.PositiveInfinity) is { } grass)
                yield return (ClawColumn, w.Row, grass);
        // With the rogue flower in the rogue's column the wall stands one further out.
        var wallColumn = p.View.Card(Rogue) is null ? WallColumn : RogueColumn + 1;
        foreach (var w in rows)
            if (p.View.CountInRow(w.Row, Fights) > 0 && FighterLine.Clear(p.View, wallColumn, w) && p.Pick([NutWall], float.PositiveInfinity) is { } wall)
                yield return (wallColumn, w.Row, wall);
    }

    /// <summary>The tiger-grass standing in the row (none in a row off the lawn).</summary>
    private static int Grass(FieldView view, int row)
        => row >= 1 && row <= FieldView.Rows ? view.CountInRow(row, static u => u.标签 == TigerGrass) : 0;

    // A row's fighters, first to last: the dog, the triceratops in front of it, the tiger-grass behind, the rogue flower out in front.
    private static readonly (int Col, string Tag)[] Line =
        [(DogColumn, CornDog), (HornColumn, Triceratops), (ClawColumn, TigerGrass), (RogueColumn, Rogue)];

}
