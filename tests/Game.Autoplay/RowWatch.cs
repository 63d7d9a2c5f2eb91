using Game.Core;

namespace Game.Autoplay;

/// <summary>
/// One row as the scripted player weighs it: its zombies on the lawn and how fast the nearest comes on, its shooters
/// and foremost plant, and the sound walls in front. From these it tells how long the shooters need to finish the
/// row's zombies and how long the zombies need to reach a plant.
/// </summary>
internal sealed class RowWatch
{
    /// <summary>Damage per second of one pea shooter, and of one zombie's bite.</summary>
    public const float ShooterDps = 20f / 1.4f, BiteDps = 100f;

    /// <summary>A wall above this share of its health still counts as standing in front.</summary>
    public const float SoundWall = 0.4f;

    public RowWatch(FieldView view, int row, List<Data_单位主属性> onLawn) => Read(view, row, onLawn);

    /// <summary>Weighs the row anew on <paramref name="view"/>'s field: a planner kept from look to look keeps its rows too.</summary>
    public void Read(FieldView view, int row, List<Data_单位主属性> onLawn)
    {
        Begin(row);
        foreach (var z in onLawn)
            if (FieldView.RowOf(z.Position.Y) == row) Zombies.Add(z);
        Weigh(view);
    }

    /// <summary>Forgets the row's last weighing: its zombies are then added in their order, and <see cref="Weigh"/> reads the rest.</summary>
    public void Begin(int row)
    {
        Row = row;
        Zombies.Clear();
        (Shooters, Front, Walled, WallHealth, Nearest, Speed, Threat) = (0, 0, false, 0f, float.PositiveInfinity, 1f, 0f);
    }

    /// <summary>Weighs the row's plants and its zombies, once they are in <see cref="Zombies"/>.</summary>
    public void Weigh(FieldView view)
    {
        var row = Row;
        // A plant a Z-ray holds neither shoots nor stops anyone while the hold lasts: the row is read without it.
        for (var col = 1; col <= 战场布局.列数; col++)
        {
            if (view.PlantAt(col, row) is not { } p) continue;
            if (view.ShootsAt(col, row) && !FieldView.Held(p)) Shooters++;
            if (!view.WallAt(col, row)) Front = col;
            else if (!FieldView.Held(p) && p.生命值_当前值 > p.生命值_上限值 * SoundWall)
            {
                Walled = true;
                WallHealth += p.生命值_当前值;
            }
        }
        if (Zombies.Count == 0) return;
        // The least ahead, NaN as soon as one is NaN (as LINQ's minimum has it); the pace is the first nearest one's.
        var nearest = Zombies[0];
        Nearest = FieldView.Ahead(nearest);
        for (var i = 1; i < Zombies.Count && !float.IsNaN(Nearest); i++)
        {
            var x = FieldView.Ahead(Zombies[i]);
            if (x < Nearest) (Nearest, nearest) = (x, Zombies[i]);
            else if (float.IsNaN(x)) Nearest = x;
        }
        if (!float.IsNaN(Nearest)) Speed = FieldView.Speed(nearest);
        // Summed in double, as LINQ's sum of floats does, so the figure keeps its last bit.
        var threat = 0d;
        foreach (var z in Zombies) threat += view.Threat(z);
        Threat = (float)threat;
    }

    public int Row { get; private set; }
    public List<Data_单位主属性> Zombies { get; } = new();
    public int Shooters { get; private set; }

    /// <summary>Column of the foremost plant that is not a wall; 0 for none.</summary>
    public int Front { get; private set; }

    /// <summary>A wall with more than <see cref="SoundWall"/> of its health stands in the row.</summary>
    public bool Walled { get; private set; }
    public float WallHealth { get; private set; }

    /// <summary>The x of the zombie nearest the house; infinity without zombies.</summary>
    public float Nearest { get; private set; } = float.PositiveInfinity;

    /// <summary>How fast the nearest zombie comes on.</summary>
    public float Speed { get; private set; } = 1f;

    /// <summary>The row's zombies in ordinary zombies.</summary>
    public float Threat { get; private set; }

    /// <summary>Seconds <paramref name="shooters"/> shooters take to finish the row's zombies.</summary>
    public float KillSeconds(int shooters)
        => shooters <= 0 ? float.PositiveInfinity : Threat * FieldView.OrdinaryToughness / (ShooterDps * shooters);

    /// <summary>Seconds until the nearest zombie reaches a plant in <paramref name="col"/> (0: the mower at the house).</summary>
    public float ReachSeconds(int col)
    {
        var stop = col == 0 ? 战场布局.场地左边X - 1f : 战场布局.列中心X(col) + 0.5f;
        return Math.Max(0f, Nearest - stop) / Speed;
    }

    /// <summary>Seconds the sound walls hold the row's zombies, all biting at once.</summary>
    public float HoldSeconds => Zombies.Count == 0 ? 0 : WallHealth / (BiteDps * Zombies.Count);

    /// <summary>When one more shooter must stand for the row's shooters to finish its zombies before they are through.</summary>
    public float ReinforceDeadline => ReachSeconds(Front) + HoldSeconds - KillSeconds(Shooters + 1) - Planner.ShooterDelay;

    /// <summary>The zombies reach the plants before the shooters finish them.</summary>
    public bool Overrun => Zombies.Count > 0 && KillSeconds(Shooters) > ReachSeconds(Front) + HoldSeconds;
}
