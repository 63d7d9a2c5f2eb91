using Game.Core;

namespace Game.Autoplay;

/// <summary>
/// One family's planting rule: where its plants go and when, in the steps of the <see cref="Planner"/>'s look at the
/// field. Each step asks the rules of <see cref="PlantingRules.All"/> in their order, and the first that answers
/// decides; a rule answers only the steps its family takes part in (the others keep their defaults, which answer
/// nothing). A new family adds its rule in a file of its own and its place in the list.
/// </summary>
internal interface IPlantingRule
{
    /// <summary>
    /// The kinds of plant the rule plays or goes by: while none of them is in the bar or on the lawn it answers no
    /// step (its <see cref="Income"/> aside), and the planner leaves it out of the look. Null for a rule that may
    /// answer whatever the bar holds. A new step of a rule that plays a card of another family lists that card too,
    /// unless it answers only beside a plant of the rule's own.
    /// </summary>
    IReadOnlyList<string>? Kinds => null;

    /// <summary>Sun per second the family's standing plants make.</summary>
    float Income(FieldView view) => 0;

    /// <summary>Sun it keeps in hand past the urgent buys, for a plant it will soon need.</summary>
    int Reserve(Planner p) => 0;

    /// <summary>A buy before anything of the rows: true when the rule decides, with <paramref name="buy"/> null to save for it.</summary>
    bool Urgent(Planner p, out Purchase? buy)
    {
        buy = null;
        return false;
    }

    /// <summary>What answers a zombie come up behind the plants of <paramref name="row"/>, or digging along it.</summary>
    Need? Behind(Planner p, Data_单位主属性 zombie, int row) => null;

    /// <summary>What stops a zombie past every shooter and wall of a row that has lost its mower.</summary>
    Need? LastLine(Planner p, RowWatch w) => null;

    /// <summary>What keeps a vaulter from jumping a row's only shooter.</summary>
    Need? Vault(Planner p, RowWatch w) => null;

    /// <summary>A row with zombies and no shooter: cover at once, before its first shooter is weighed.</summary>
    Need? EmptyRow(Planner p, RowWatch w) => null;

    /// <summary>The first shooter of a row with zombies; null when the row has no cell for one.</summary>
    ShooterPlan? FirstShooter(Planner p, RowWatch w) => null;

    /// <summary>What buys time when a row's first shooter (at <paramref name="col"/>) comes too late.</summary>
    Need? Cover(Planner p, RowWatch w, int col) => null;

    /// <summary>What holds an overrun row's zombies off its plants.</summary>
    Need? Hold(Planner p, RowWatch w) => null;

    /// <summary>What adds to an overrun row's fire where it has nothing to hold them with.</summary>
    Need? Reinforce(Planner p, RowWatch w) => null;

    /// <summary>A buy worth making once the rows' needs (<paramref name="needs"/>, by deadline) leave it the sun.</summary>
    Need? Extra(Planner p, List<Need> needs) => null;

    /// <summary>On a quiet field: cells for the family's plants, the rows in <paramref name="rows"/>' order.</summary>
    IEnumerable<(int Col, int Row, Data_卡槽 Card)> Quiet(Planner p, List<RowWatch> rows) => [];

    /// <summary>The card that must go on the need's cell first (a lily in the pool), or null.</summary>
    Data_卡槽? Footing(Planner p, Need n) => null;
}
