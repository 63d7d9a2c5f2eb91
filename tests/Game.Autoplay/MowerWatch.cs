using Game.Core;
using Platform.Scene;

namespace Game.Autoplay;

/// <summary>
/// For reading a lost game: tells, once a battle second, of every mower gone since the last look, with its row's
/// plants and zombies as the field showed them at the look before, and of the first zombie to walk off the lawn
/// into the house in a row without a mower.
/// </summary>
internal sealed class MowerWatch
{
    private readonly bool[] _had = new bool[FieldView.MaxRows + 1];
    private readonly string[] _before = new string[FieldView.MaxRows + 1];
    private bool _looked, _housed;
    private int _frames;

    public void Look(Engine engine, Mannger_UI管理器 hud, Action<string> tell)
    {
        if (++_frames % 60 != 0) return;
        var view = new FieldView(engine, hud);
        for (var row = 1; row <= FieldView.Rows; row++)
        {
            if (_looked && _had[row] && !view.HasMower(row)) tell($"{engine.Clock.Now,7:0.0} s  mower gone in row {row}; a second before: {_before[row]}");
            if (_looked && !_housed && !view.HasMower(row) && view.Zombies.Find(z => FieldView.RowOf(z.Position.Y) == row && FieldView.X(z) < 战场布局.场地左边X) is { } z)
            {
                _housed = true;
                tell($"{engine.Clock.Now,7:0.0} s  {z.标签} walks into the house in row {row}; a second before: {_before[row]}");
            }
            _had[row] = view.HasMower(row);
            _before[row] = RowText(view, row);
        }
        _looked = true;
    }

    /// <summary>The row's plants by column and its zombies by kind, x and health.</summary>
    public static string RowText(FieldView view, int row)
    {
        var plants = new List<string>();
        for (var col = 1; col <= 战场布局.列数; col++)
            if (view.PlantAt(col, row) is { } p) plants.Add($"{col}:{p.标签}");
        var zombies = view.Zombies.Where(z => FieldView.RowOf(z.Position.Y) == row).Select(z => $"{z.标签}@{FieldView.X(z):0.0}({z.生命值_当前值:0})");
        return $"plants [{string.Join(' ', plants)}] zombies [{string.Join(' ', zombies)}]";
    }
}
